namespace Scripts.Tests.Bosses;

/// <summary>The rock golem's own fight, over a floor between two walls, with a player who only stands and hits.</summary>
public sealed class RockGolemTests : EngineTest
{
    private Boss _golem = null!;

    [Fact]
    public void It_opens_with_the_ball_goes_through_every_attack_and_its_clips_end_each_one()
    {
        Create();
        var seen = new List<string>();
        for (var end = Time.Now + 60f; Time.Now < end && seen.Distinct().Count() < 4; Step())
        {
            if (_golem.CurrentState is { } state && !state.Equals(null) && (seen.Count == 0 || seen[^1] != Name(state)))
                seen.Add(Name(state));
        }

        Assert.Equal("BossBounceAsRockBallState", seen.First(name => name != "EnemyPatrolState"));
        Assert.Contains("EnemyAreaAttackState", seen);
        Assert.Contains("BossStrikeToGroundAttackState", seen);
    }

    [Fact]
    public void Enraged_it_pounds_the_floor_until_stones_fall_and_then_walks_on()
    {
        Create();
        Hit(230);
        RunUntil(() => _golem.CurrentState is BossFallingCeilingRockState, timeout: 20f);
        RunUntil(() => Find.All<Orvex.Projectile.Projectile>().Exists(rock => rock.IsAlive), timeout: 5f);
        RunUntil(() => _golem.CurrentState is not BossFallingCeilingRockState, timeout: 10f);
        Assert.Equal("Phase-2", _golem.CurrentPhase!.Name);
    }

    [Fact]
    public void It_dies_with_its_own_clip()
    {
        Create();
        var killed = 0;
        _golem.Listen<BossKilledEvent>(_ => killed++);
        Run(3f);
        Hit(999);
        Run(4f);
        Assert.Equal(1, killed);
        Assert.False(_golem.IsActive);
    }

    private static string Name(EnemyState state) => state.GetType().Name;

    private void Create()
    {
        SpawnYaml("""
            layer: Ground
            components:
              - BoxCollider: { id: floor, size: [44, 2], offset: [0, -1] }
              - BoxCollider: { id: left, size: [2, 30], offset: [-17, 15] }
              - BoxCollider: { id: right, size: [2, 30], offset: [17, 15] }
            """);
        var lair = SpawnYaml("base: bosses/golem/Lair");
        new SceneObject("Player") { Tag = Tags.Player }.Transform.Position = new Vector3(-5f, 1f);
        _golem = lair.GetComponentInChildren<Boss>()!;
        Step();
        _golem.InitializeEnemy();
        EventMessenger.Instance.Raise(new BossFightBeganEvent(Spawn<BossSequenceController>()));
        Step();
    }

    private void Hit(int damage) => _golem.DamageReceiver!.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Sword"), damage));
}
