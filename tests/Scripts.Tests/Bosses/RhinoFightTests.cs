using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.Input;

namespace Scripts.Tests.Bosses;

/// <summary>The whole fight in the real game, at the first level, with the sword and a single jump.</summary>
public sealed class RhinoFightTests : IDisposable
{
    private const int Reward = 300;
    private const float FightLimit = 180f;
    private const string Save = """
        { "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"],
          "LastSavedScene": "Lair_01", "LastSavedLocation": "Thornwood", "LastEnteredLocation": "Thornwood" }
        """;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory();
    private GameSession _game = null!;

    private static Boss Rhino => Find.First<Boss>()!;

    private static Player Player => PlayerView.Current!.Player;

    private static int Xp => Player.RequireComponent<PlayerXp>().XpCount;

    private static bool IsBackAtTheDoor => SceneLoader.ActiveScene.Name == "Lair_01" && PlayerView.Current!.HasControl;

    private Pilot Pilot => new(_game, FightLimit);

    public void Dispose()
    {
        _game.Dispose();
        _data.Delete(recursive: true);
    }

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
        Hit(Player.DamageReceiver);
        _game.Run(4.5f);
        Assert.Equal((Reward, false), (Xp, Player.IsDead));

        Pilot.Leave(1);
        EventMessenger.Instance.Raise(new GameAutoSavingEvent("Lair_01", "Thornwood"));
        _game.Run(1f);
        _game.Dispose();
        Start(save: null);
        Pilot.Leave(1);
        Assert.False(Rhino.IsActive);
        Pilot.Leave(1);
        Assert.Equal(("Lair_03", Reward), (SceneLoader.ActiveScene.Name, Xp));
    }

    [Fact]
    public void There_is_no_way_out_of_the_fight_and_who_stands_still_loses_it()
    {
        Start(Save);
        BeginFirstFight();
        _game.Hands.Set(GamepadButton.DpadLeft, true);
        _game.RunUntil(() => Player.IsDead, FightLimit);

        Assert.Equal("Lair_02", SceneLoader.ActiveScene.Name);
        Assert.False(Rhino.DamageReceiver!.CanReceiveDamage);
    }

    [Fact]
    public void After_a_death_the_fight_starts_afresh_and_without_the_introductions()
    {
        Start(Save);
        BeginFirstFight();
        Hit(Rhino.DamageReceiver!, 200);
        _game.RunUntil(() => Rhino.CurrentState is BossFallingCeilingRockState && Shots().Count > 0, 30f);
        _game.RunUntil(() => Player.DamageReceiver.CanReceiveDamage);
        Hit(Player.DamageReceiver);
        for (var presses = 0; presses < 20 && !IsBackAtTheDoor; presses++)
        {
            _game.Run(1f);
            _game.Press(GamepadButton.West);
        }

        Pilot.Leave(1);
        _game.RunUntil(() => Rhino.CurrentState is EnemyPatrolState, 6f);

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
        Player.Listen<BossFightWarningOpeningEvent>(_ => warnings++);
        _game.Hands.Set(GamepadButton.DpadLeft, true);
        _game.RunUntil(() => _game.Page is GameplayUIMilestoneState);
        _game.Hands.Set(GamepadButton.DpadLeft, false);
        _game.Run(4f);
        _game.Press(GamepadButton.East);
        _game.RunUntil(() => PlayerView.Current!.HasControl);
        Pilot.RunTo(10);
        Pilot.RunTo(3);

        Assert.Equal(1, warnings);
    }

    private static List<Orvex.Projectile.Projectile> Shots() =>
        Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);

    private static void Hit(DamageReceiver victim, int damage = 999) => victim.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, ContentLibrary.Current.Load<DamageType>("damage/Blow"), damage));

    private void Start(string? save, int fps = 60, int seed = 1)
    {
        _game = new GameSession(new SessionOptions
        {
            Room = "Lair_01",
            Fps = fps,
            Seed = seed,
            StartSave = save,
            DataDirectory = _data.FullName,
            ExtraContent = ContentFolder.FromDisk(Path.Join(ShippedContent.AuthoredDirectory, "../tests/content")),
        });
        _game.Run(0.5f);
    }

    private void BeginFirstFight()
    {
        Pilot.Leave(1);
        _game.ReadConversation();
        _game.RunUntil(() => PlayerView.Current!.HasControl);
    }
}
