/*
 * Adds one enemy template whose states lack successors, animator states or awaited events, and
 * checks that the checker reports exactly the listed faults for it.
 */
using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class EnemyStateRuleTests
{
    [Fact]
    public void An_enemy_that_could_get_stuck_is_reported()
    {
        var content = ShippedContent.Authored.With("templates/Stuck.yaml", """
            base: enemies/Base
            with: { figure: Wings }
            EnemySpawningState: { fallbackState: $EnemyDieState }
            EnemyAreaAttackState: { stateSelector: Single, nextState: $EnemyWaitState }
            EnemyWaitState: {}
            EnemyHurtState: {}
            EnemyDieState: {}
            EnemyKockbackableMoveAttackState: { fallbackState: $EnemyWaitState }
            """);

        var faults = ContentChecker.Run(content).Where(fault => fault.Contains("Stuck.yaml")).ToList();

        string[] expected =
        [
            ":3: EnemySpawningState waits for 'spawned'",
            ":4: EnemyAreaAttackState may end with no successor",
            ":4: EnemyAreaAttackState waits for 'attack_off'",
            ":6: EnemyHurtState may end with no successor",
            ":7: the animator needs a state 'die'",
            ":8: EnemyKockbackableMoveAttackState waits for 'attack_on'",
            ":8: EnemyKockbackableMoveAttackState waits for 'attack_off'",
        ];
        // Each expected text must match one fault, and the count below then leaves no room for a
        // fault that is not listed.
        Assert.All(expected, text => Assert.Single(faults, fault => fault.Contains(text)));
        Assert.Equal(expected.Length, faults.Count);
    }
}
