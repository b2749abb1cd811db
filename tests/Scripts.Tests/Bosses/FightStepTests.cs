/*
 * Sets the automatic pilot against one ordinary enemy of each listed kind, on a walled strip of
 * flat ground, with no ability but the primary attack and a limit of 60 on its time.
 */
using DevTools.Playing.Piloting;
using Scripts.Tests.Players;

namespace Scripts.Tests.Bosses;

public sealed class FightStepTests : PlayerTest
{
    [Theory]
    [InlineData("Thornback")]
    [InlineData("Puffcap")]
    [InlineData("Tusker")]
    [InlineData("Slime")]
    [InlineData("Whorl")]
    [InlineData("Delver")]
    [InlineData("Rattler")]
    [InlineData("Prowler")]
    [InlineData("Guard")]
    [InlineData("Moth")]
    [InlineData("Tick")]
    [InlineData("Wisp")]
    public void The_pilot_beats_an_ordinary_enemy(string kind)
    {
        Abilities = "primaryAttack";
        Start(Walled($"e: {{ template: enemies/{kind}, offset: [0, 1.2] }}", ".", "....S......e.", "#"));
        // Fetched before the fight, so that the check afterwards concerns this very enemy.
        var enemy = Find.First<Enemy>()!;

        new Pilot(Game, timeLimit: 60f).Fight();

        Assert.True(enemy.IsDead, $"{enemy.CurrentState?.GetType().Name} at {enemy.Transform.Position}");
    }
}
