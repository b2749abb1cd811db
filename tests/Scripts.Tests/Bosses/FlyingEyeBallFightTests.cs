/*
 * Plays the eye's fight in the running game, with a pilot steering the player. One test wins,
 * saves and comes back to see that the reward stays single; the other dies under the burning beam
 * and then wins a fresh fight. Start must come before BeginFirstFight, and the boss and its beam
 * are looked up at each use, so that checks after a comeback read the current ones.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The whole fight in the real game, with the levels and abilities that a player has high in the tower.</summary>
public sealed class FlyingEyeBallFightTests() : FightTest(Landing)
{
    private const int Reward = 550;
    private const string Landing = "Tower_10";
    private const string ClockRoom = "Tower_11";
    private string Save => SaveOf("Tower", playTime: 5400, health: 7, power: 6, magic: 1, sword: 1,
        abilities: ["primaryAttack", "secondaryAttack", "doubleJump", "swimUnderwater", "wallClimb"]);

    private static Boss Eye => Boss;

    private static LaserCore Beam => Eye.GetComponentInChildren<LaserCore>()!;

    protected override float FightLimit => 240f;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    public void It_can_be_beaten_pays_once_and_is_still_gone_after_a_restart(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        Pilot.Fight();
        // One more blow lands on the beaten boss, and the check of Xp would show a second reward.
        Hit(Eye.DamageReceiver!);
        Game.Run(4.5f);
        Assert.Equal((Reward, false, false), (Xp, Player.IsDead, Beam.IsActive));

        SaveAndComeBack(-1, "Tower", ClockRoom);
        Pilot.Leave(1);
        Assert.IsType<MenuUIWorldmapState>(Game.Page);
        Assert.Equal(Reward, Xp);
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_with_its_beam_and_shots_put_out()
    {
        Start(Save);
        BeginFirstFight();
        Hit(Eye.DamageReceiver!, 180);
        // The beam has to be lit at the moment of death, or finding it out later would prove
        // nothing.
        Game.RunUntil(() => Eye.CurrentState is BossFollowingLaserAttackState && Beam.IsActive, 40f);
        DieAndComeBack();

        Pilot.Leave(1);
        Game.RunUntil(() => Eye.CurrentState is BossWaypointBasedFlyState, 6f);

        Assert.Equal((Eye.Health!.MaxHealth, true), (Eye.Health.CurrentHealth, Eye.CurrentPhase!.IsInitPhase));
        Assert.False(Beam.IsActive);
        Assert.Empty(Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive));
        Pilot.Fight();
        // The lost attempt must add nothing, so one win still leaves exactly one reward.
        Assert.Equal(Reward, Xp);
    }
}
