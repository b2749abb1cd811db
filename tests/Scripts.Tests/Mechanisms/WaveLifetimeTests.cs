/*
 * Runs a trap of two single-thornback waves in a drawn room, where the second wave is brought in
 * by time and not by a kill. Begin starts the room and records activated waves in `_active`; the
 * test then kills the later wave first and counts how often the exits open.
 */
using Scripts.Tests.Enemies;
using Support;

namespace Scripts.Tests.Mechanisms;

/// <summary>
/// A trap whose waves each have a life time: a wave left standing too long brings the next one in beside it, and the
/// trap still waits for both.
/// </summary>
public sealed class WaveLifetimeTests : EnemyTest
{
    /// <summary>
    /// Must equal `lifeTimePerWave` in the drawn trap, since the waits below are worked out from
    /// it.
    /// </summary>
    private const float LifeTime = 2f;

    private const string Trap = """
        at: [0, 0]
        legend:
          T:
            template: encounters/RoomTrap
            with:
              waves:
                - { waveRoot: $First, completionLookup: Enemy }
                - { waveRoot: $Second, completionLookup: Enemy }
              size: [2, 2]
              delay: 0.5
            WaveController: { timeInteraction: LifetimePerWave, lifeTimePerWave: 2 }
            offset: [0, 1.2]
            children:
              First: { children: { Early: { template: enemies/Thornback, position: [-2, 0] } } }
              Second: { children: { Late: { template: enemies/Thornback, position: [-4, 0] } } }
        """;

    private readonly List<Wave> _active = [];

    private WaveController Controller => Find.First<RoomTrap>()!.RequireComponent<WaveController>();

    [Fact]
    public void A_wave_that_outlives_its_time_brings_the_next_in_and_the_trap_waits_for_both()
    {
        Begin();
        var opened = 0;
        EventMessenger.Instance.AddListener<RoomExitsUnblockingEvent>(_ => opened++);
        var (first, second) = (Controller.Waves[0], Controller.Waves[1]);

        Assert.True(Find.First<RoomTrap>()!.Activate());
        Game.RunUntil(() => _active.Contains(first), 3f);
        // One second into a life of two, the second wave must not have come yet.
        Game.Run(LifeTime * 0.5f);
        Assert.DoesNotContain(second, _active);

        Game.RunUntil(() => _active.Contains(second), LifeTime + 2f);
        Assert.True(first.MainEnemies[0].SceneObject.IsActive);

        // Beating the newer wave alone must leave the exits shut, as the first thornback still
        // stands; only its death brings the count to one.
        Strike(second.MainEnemies[0], 1, 100);
        Game.Run(0.5f);
        Assert.Equal(0, opened);

        Strike(first.MainEnemies[0], 1, 100);
        Game.Run(0.5f);
        Assert.Equal(1, opened);
    }

    private void Begin()
    {
        Start(TestRooms.Draw(Trap, "#.", "#.S...................T.....", "#"));
        // Each hit refills the player's health, so that the thornbacks do not end the test by
        // wearing the player down.
        Player.DamageReceiver.DamageReceived += _ => Player.Health.ResetCurrentHealth();
        Controller.WaveActivated += wave => _active.Add(wave);
    }
}
