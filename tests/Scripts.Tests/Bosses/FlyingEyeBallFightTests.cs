using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The whole fight in the real game, with the levels and abilities that a player has high in the tower.</summary>
public sealed class FlyingEyeBallFightTests() : FightTest(Landing)
{
    private const int Reward = 450;
    private const string Landing = "Tower_10";
    private const string ClockRoom = "Tower_11";
    private const string Save = """
        { "TotalPlayTime": 5400, "PlayerHealthLevel": 6, "PlayerPowerLevel": 5, "PlayerMagicLevel": 4,
          "PlayerSword": { "id": "Sword", "level": 3 },
          "UnlockedAbilities": ["primaryAttack", "secondaryAttack", "doubleJump", "swimUnderwater", "wallClimb"],
          "LastSavedScene": "Tower_10", "LastSavedLocation": "Tower", "LastEnteredLocation": "Tower" }
        """;

    private static Boss Eye => Boss;

    private static LaserCore Beam => Eye.GetComponentInChildren<LaserCore>()!;

    /// <summary>Coming back, the player sits at the rest point and gets up from it.</summary>
    private static bool IsBackAtTheRest => SceneLoader.ActiveScene.Name == Landing && PlayerView.Current!.HasControl;

    protected override float FightLimit => 240f;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    public void It_can_be_beaten_pays_once_and_is_still_gone_after_a_restart(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        Pilot.Fight();
        Hit(Eye.DamageReceiver!);
        Game.Run(4.5f);
        Assert.Equal((Reward, false, false), (Xp, Player.IsDead, Beam.IsActive));

        Pilot.Leave(-1);
        EventMessenger.Instance.Raise(new GameAutoSavingEvent(Landing, "Tower"));
        Game.Run(1f);
        Game.Dispose();
        Start(save: null);
        Pilot.Leave(1);
        Assert.Equal((ClockRoom, false), (SceneLoader.ActiveScene.Name, Eye.IsActive));
        Pilot.Leave(1);
        Assert.IsType<MenuUIWorldmapState>(Game.Page);
        Assert.Equal(Reward, Xp);
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_with_its_beam_and_shots_put_out()
    {
        Start(Save);
        BeginFirstFight();
        Hit(Eye.DamageReceiver!, 280);
        Game.RunUntil(() => Eye.CurrentState is BossFollowingLaserAttackState && Beam.IsActive, 40f);
        Game.RunUntil(() => Player.DamageReceiver.CanReceiveDamage);
        Hit(Player.DamageReceiver);
        for (var presses = 0; presses < 20 && !IsBackAtTheRest; presses++)
        {
            Game.Run(1f);
            Game.Press(Game.Page is GameplayUIRestingState ? GamepadButton.East : GamepadButton.West);
        }

        Pilot.Leave(1);
        Game.RunUntil(() => Eye.CurrentState is BossWaypointBasedFlyState, 6f);

        Assert.Equal((Eye.Health!.MaxHealth, true), (Eye.Health.CurrentHealth, Eye.CurrentPhase!.IsInitPhase));
        Assert.False(Beam.IsActive);
        Assert.Empty(Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive));
        Pilot.Fight();
        Assert.Equal(Reward, Xp);
    }
}
