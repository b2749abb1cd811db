/*
 * Plays the witch's fight in the running game at three frame rates, each with its own seed, and
 * once more with a death in the middle. A win must pay a single reward that survives saving and
 * coming back; a death must restore her health and first phase and clear her beam and shots. The
 * pilot does the fighting, within the limit of 240 seconds.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The whole fight in the real game, with the levels and abilities that a player has in the graveyard.</summary>
public sealed class OldWitchFightTests() : FightTest(Yard)
{
    private const int Reward = 400;
    private const string Yard = "Cemetery_05";
    private const string Nave = "Cemetery_06";
    private string Save => SaveOf("Cemetery", playTime: 3600, health: 6, power: 4, magic: 1, sword: 1,
        abilities: ["primaryAttack", "secondaryAttack", "doubleJump", "swimUnderwater", "wallClimb"]);

    private static Boss Witch => Boss;

    private static LaserCore Beam => Witch.GetComponentInChildren<LaserCore>()!;


    protected override float FightLimit => 240f;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    [InlineData(144, 4)]
    public void She_can_be_beaten_pays_once_and_is_still_gone_after_a_restart_with_the_east_door_open(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        Pilot.Fight();
        // Strikes her again after the fight is won, so that a second payment would show in Xp.
        Hit(Witch.DamageReceiver!);
        Game.Run(4.5f);
        Assert.Equal((Reward, false, false), (Xp, Player.IsDead, Beam.IsActive));

        SaveAndComeBack(-1, "Cemetery", Nave);
        Pilot.Leave(1);
        // Arriving in the next room proves the way east is open, and the unchanged Xp that coming
        // back paid nothing more.
        Assert.Equal(("Cemetery_07", Reward), (SceneLoader.ActiveScene.Name, Xp));
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_with_her_spells_put_out()
    {
        Start(Save);
        BeginFirstFight();
        // Takes health away before the death, so that full health afterwards can only come from a
        // fresh start.
        Hit(Witch.DamageReceiver!, 260);
        Game.RunUntil(() => Witch.CurrentState is BossFollowingLaserAttackState && Beam.IsActive, 30f);
        DieAndComeBack();

        Pilot.Leave(1);
        Game.RunUntil(() => Witch.CurrentState is BossWaypointBasedFlyState, 6f);

        Assert.Equal((Witch.Health!.MaxHealth, true), (Witch.Health.CurrentHealth, Witch.CurrentPhase!.IsInitPhase));
        Assert.False(Beam.IsActive);
        Assert.Empty(Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive));
        Pilot.Fight();
        Assert.Equal(Reward, Xp);
    }
}
