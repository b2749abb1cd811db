/*
 * Plays the rhino's fight in the running game from a save with only the primary attack. The tests
 * cover a win that is kept after coming back, a loss with the way out barred, a fresh start after
 * a death, and the warning that opens once. Each begins with Start; the warning test then walks in
 * by hand instead of calling BeginFirstFight, because it has to count the events on the way.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The whole fight in the real game, at the first level, with the sword and a single jump.</summary>
public sealed class RhinoFightTests() : FightTest("Lair_01", "../tests/content")
{
    private const int Reward = 500;
    private const string Save = """
        { "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"],
          "LastSavedScene": "Lair_01", "LastSavedLocation": "Thornwood", "LastEnteredLocation": "Thornwood" }
        """;

    private static Boss Rhino => Boss;


    protected override float FightLimit => 180f;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    [InlineData(144, 4)]
    public void It_can_be_beaten_pays_once_and_is_still_dead_after_a_restart(int fps, int seed)
    {
        Start(Save, fps, seed);
        BeginFirstFight();
        Pilot.Fight();
        Hit(Rhino.DamageReceiver!);
        // The player is struck as well once the boss is beaten, and must still be alive when the
        // time has run.
        Hit(Player.DamageReceiver);
        Game.Run(4.5f);
        Assert.Equal((Reward, false), (Xp, Player.IsDead));

        SaveAndComeBack(1, "Thornwood", "Lair_02");
        Pilot.Leave(1);
        Assert.Equal(("Lair_03", Reward), (SceneLoader.ActiveScene.Name, Xp));
    }

    [Fact]
    public void There_is_no_way_out_of_the_fight_and_who_stands_still_loses_it()
    {
        Start(Save);
        BeginFirstFight();
        // Left stays held until death, so the scene checked below shows that walking that way
        // never led out of the room.
        Game.Hands.Set(GamepadButton.DpadLeft, true);
        Game.RunUntil(() => Player.IsDead, FightLimit);

        Assert.Equal("Lair_02", SceneLoader.ActiveScene.Name);
        // Once the player has lost, the rhino can no longer be hurt.
        Assert.False(Rhino.DamageReceiver!.CanReceiveDamage);
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_and_without_the_introductions()
    {
        Start(Save);
        BeginFirstFight();
        Hit(Rhino.DamageReceiver!, 200);
        // Stones have to be in the air at the death, otherwise the empty list later would prove
        // nothing.
        Game.RunUntil(() => Rhino.CurrentState is BossFallingCeilingRockState && Shots().Count > 0, 30f);
        DieAndComeBack();

        Pilot.Leave(1);
        // No button is pressed between leaving and this wait, so an introduction that needed one
        // would run into the limit of 6 seconds.
        Game.RunUntil(() => Rhino.CurrentState is EnemyPatrolState, 6f);

        Assert.Equal((Rhino.Health!.MaxHealth, true), (Rhino.Health.CurrentHealth, Rhino.CurrentPhase!.IsInitPhase));
        Assert.Empty(Shots());
        Pilot.Fight();
        Assert.Equal(Reward, Xp);
    }

    [Fact]
    public void The_warning_opens_only_the_first_time()
    {
        Start(Save);
        var warnings = 0;
        // Listens before the first step towards the boss, so that no opening is missed.
        Player.Listen<BossFightWarningOpeningEvent>(_ => warnings++);
        Game.Hands.Set(GamepadButton.DpadLeft, true);
        Game.RunUntil(() => Game.Page is GameplayUIMilestoneState);
        Game.Hands.Set(GamepadButton.DpadLeft, false);
        Game.Run(4f);
        Game.Press(GamepadButton.East);
        Game.RunUntil(() => PlayerView.Current!.HasControl);
        // Goes away to 10 and back to 3 once control has returned; a warning that opened again
        // would bring the count to 2.
        Pilot.RunTo(10);
        Pilot.RunTo(3);

        Assert.Equal(1, warnings);
    }

    private static List<Orvex.Projectile.Projectile> Shots() =>
        Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);
}
