namespace Scripts.Tests.Bosses;

/// <summary>
/// A boss's lair over a floor at height 0 between two walls 34 apart, with a player who stands where the test puts
/// them, and the fight already begun.
/// </summary>
public abstract class LairTest(string lair) : EngineTest
{
    protected Boss Boss { get; private set; } = null!;

    protected Transform Player { get; private set; } = null!;

    /// <summary>A boss that lies where it fell, rather than going up in its death burst.</summary>
    protected virtual bool LiesWhereItFalls => false;

    [Fact]
    public void It_dies_once_with_its_own_clip_and_puts_out_what_it_lit()
    {
        Create(new Vector2(-5f, 1f));
        var killed = 0;
        Boss.Listen<BossKilledEvent>(_ => killed++);
        Run(3f);
        Hit(999);
        Run(4f);
        Assert.Equal(1, killed);
        Assert.Equal(LiesWhereItFalls, Boss.IsActive);
        Assert.DoesNotContain(Boss.GetComponentsInChildren<LaserCore>(), laser => laser.IsActive);
    }

    protected void Create(Vector2 player)
    {
        SpawnYaml("""
            layer: Ground
            components:
              - BoxCollider: { id: floor, size: [44, 2], offset: [0, -1] }
              - BoxCollider: { id: left, size: [2, 30], offset: [-17, 15] }
              - BoxCollider: { id: right, size: [2, 30], offset: [17, 15] }
            """);
        var room = SpawnYaml($"base: {lair}");
        Player = new SceneObject("Player") { Tag = Tags.Player }.Transform;
        Player.Position = player;
        Boss = room.GetComponentInChildren<Boss>()!;
        Step();
        Boss.InitializeEnemy();
        EventMessenger.Instance.Raise(new BossFightBeganEvent(Spawn<BossSequenceController>()));
        Step();
    }

    /// <summary>The boss's states by the name of their kind, each once for as long as it lasts.</summary>
    protected List<string> StatesFor(float seconds)
    {
        var seen = new List<string>();
        for (var end = Time.Now + seconds; Time.Now < end; Step())
        {
            if (Boss.CurrentState is { } state && !state.Equals(null) && (seen.Count == 0 || seen[^1] != state.GetType().Name))
                seen.Add(state.GetType().Name);
        }

        return seen;
    }

    /// <summary>
    /// Waits for the beam to light, sees it sweep from straight down towards the player's side and never past the
    /// other, and sees it go out with the state that lit it.
    /// </summary>
    protected void AssertSweepsTowards(float side, LaserCore beam)
    {
        RunUntil(() => beam.IsActive, timeout: 8f);
        var farthest = 0f;
        while (beam.IsActive)
        {
            farthest = MathF.Max(farthest, beam.Transform.Right.X * MathF.Sign(side));
            Assert.True(beam.Transform.Right.X * MathF.Sign(side) > -0.05f);
            Step();
        }

        Assert.True(farthest > 0.65f);
        RunUntil(() => Boss.CurrentState is not BossFollowingLaserAttackState, timeout: 4f);
        Assert.False(beam.IsActive);
    }

    protected void Hit(int damage) => Boss.DamageReceiver!.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Sword"), damage));
}
