/*
 * Puts the real player from a loaded room against hazards, water and fog, where CombatTest's plain
 * targets would not do. Each test calls Begin first, which loads the room, lets it run and fills
 * _player; Loss and the hazard positions depend on that field. Hazards are then spawned at or near
 * the player and the game is run. Events such as swimming or the end of an unload are raised by
 * hand.
 */
using Engine.Rendering;

namespace Scripts.Tests.Combat;

/// <summary>The real player, standing in a plain room.</summary>
public sealed class PlayerHazardTests : CombatTest
{
    private Player _player = null!;

    /// <summary>
    /// Added in the constructor so that the content is there before Begin loads a room.
    /// </summary>
    public PlayerHazardTests() => AddContentFolder("tests/content");

    private int Loss
    {
        get
        {
            var health = _player.RequireComponent<Health>();
            // Uses the player's own maximum, since FullHealth applies only to spawned targets.
            return health.MaxHealth - health.CurrentHealth;
        }
    }

    [Fact]
    public void Poisoned_air_passes_invulnerability_and_gives_its_grace_only_once()
    {
        Begin();
        var air = SpawnYaml("{ base: combat/PoisonAir, UnblockableDamageDealer: { damage: 1, rate: 0.2 } }")
            .RequireComponent<UnblockableDamageDealer>();

        air.ActivateDamageDealing(true);
        // Activating twice must act like activating once: no second stream of damage and no new
        // grace.
        air.ActivateDamageDealing(true);
        Run(1.5f);
        air.ActivateDamageDealing(false);
        Run(1f);
        // The first activation waits out its grace, so 1.5 s costs only 2, and the second spent
        // switched off must add nothing. The next activation has no grace and costs its first
        // point within 0.3 s.
        Assert.Equal(2, Loss);

        air.ActivateDamageDealing(true);
        Run(0.3f);
        Assert.Equal(3, Loss);
    }

    [Fact]
    public void A_pit_deals_the_fatal_blow()
    {
        Begin();
        var blows = 0;
        _player.RequireComponent<PlayerDamageReceiver>().FatalDamageReceived += () => blows++;
        SpawnYaml("base: combat/FatalZone").Transform.Position = _player.Transform.Position;

        Step(3);
        // The player stays in the pit for several steps, yet the fatal blow may be reported only
        // once.
        Assert.Equal(1, blows);
    }

    [Fact]
    public void A_homing_shot_finds_the_player_and_bursts()
    {
        Begin();
        var launcher = SpawnYaml("{ base: combat/Launcher, with: { projectile: projectiles/Homing } }");
        // Starts 6 to the left and 3 above the player, so the shot has to come down to hit.
        launcher.Transform.Position = _player.Transform.Position + new Vector2(-6f, 3f);
        launcher.RequireComponent<VelocityBasedProjectileLauncher>().Fire();

        RunUntil(() => Loss > 0, timeout: 2f);
        Assert.Single(InUse("ShotBurst"));
    }

    [Fact]
    public void Water_splashes_at_its_surface_but_not_just_after_the_room_starts()
    {
        Begin();
        var surface = _player.Transform.Position + Vector2.Down * 1.5f;
        SpawnYaml("{ base: fx/WaterSplashes, layer: Water, BoxCollider: { offset: [0, -0.5], isTrigger: true } }")
            .Transform.Position = surface;
        // Turns off the splash component on the part named Splashes, so that it cannot add to the
        // ones counted below.
        Find.All<WaterSplash>().Find(splash => splash.Name == "Splashes")!.Enabled = false;

        Run(0.3f);
        // This first event comes 0.3 s after the water appears and must be ignored. The same event
        // at 0.6 s must splash, at the height of the surface rather than of the player.
        EventMessenger.Instance.Raise(new PlayerSwimStatusChangedEvent(true));
        Run(0.3f);
        Assert.Empty(InUse("SplashIn"));
        EventMessenger.Instance.Raise(new PlayerSwimStatusChangedEvent(true));
        Assert.Equal(surface.Y, Assert.Single(InUse("SplashIn")).Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fog_clears_around_a_player_who_owns_the_artifact(bool owns)
    {
        AddContent("data/Mask.yaml", "PlayerArtifactElement: { id: Mask }");
        Begin();
        // The artifact is handed over before the fog is spawned and the unload event raised, so
        // the fog finds ownership already settled.
        if (owns)
            _player.RequireComponent<PlayerCollection>().AddElement(Content.Load<PlayerArtifactElement>("Mask"));
        var fog =
            SpawnYaml("{ base: fx/PoisonFog, position: [9, 9], PoisonedFogPlayerShield: { targetArtifact: Mask } }");
        EventMessenger.Instance.Raise(new SceneUnloadCompleted());

        Step(2);
        var mask = fog.RequireComponent<Renderer>().Material!.MaskTexture;
        // Adding a half turns the fog's local position, centred on 0, into a 0 to 1 place on its
        // surface. After the mask's scale and offset, an owner's place must fall on (0.5, 0.5),
        // the middle of the mask; otherwise it must fall elsewhere.
        var place = fog.Transform.InverseTransformPoint(_player.Transform.Position).XY + Vector2.One * 0.5f;
        Assert.Equal(owns, Vector2.Distance(place * mask.Scale + mask.Offset, Vector2.One * 0.5f) < 0.01f);
    }

    [Fact]
    public void Poison_fog_hangs_behind_the_lamplighter_instead_of_dimming_her()
    {
        Begin();
        var fog = SpawnYaml("base: fx/PoisonFog").RequireComponent<Renderer>();

        Assert.All(
            _player.GetComponentsInChildren<Renderer>(),
            part => Assert.True(
                (fog.SortingLayer, fog.SortingOrder).CompareTo((part.SortingLayer, part.SortingOrder)) < 0,
                $"{part.SceneObject.Path} is drawn under the fog"));
    }

    private void Begin()
    {
        SceneLoader.Load("Practice_01");
        Run(3f);
        // Looked up only after the room has had 3 s to start.
        _player = Find.First<Player>()!;
    }
}
