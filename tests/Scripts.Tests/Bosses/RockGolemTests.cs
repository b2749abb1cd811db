namespace Scripts.Tests.Bosses;

/// <summary>The rock golem's own fight, over a floor between two walls, with a player who only stands and hits.</summary>
public sealed class RockGolemTests() : LairTest("bosses/golem/Lair")
{

    [Fact]
    public void It_opens_with_the_ball_goes_through_every_attack_and_its_clips_end_each_one()
    {
        Create();
        var seen = StatesFor(60f);

        Assert.Equal("BossBounceAsRockBallState", seen.First(name => name != "EnemyPatrolState"));
        Assert.Contains("EnemyAreaAttackState", seen);
        Assert.Contains("BossStrikeToGroundAttackState", seen);
    }

    [Fact]
    public void Enraged_it_pounds_the_floor_until_stones_fall_and_then_walks_on()
    {
        Create();
        Hit(230);
        RunUntil(() => Boss.CurrentState is BossFallingCeilingRockState, timeout: 20f);
        RunUntil(() => Find.All<Orvex.Projectile.Projectile>().Exists(rock => rock.IsAlive), timeout: 5f);
        RunUntil(() => Boss.CurrentState is not BossFallingCeilingRockState, timeout: 10f);
        Assert.Equal("Phase-2", Boss.CurrentPhase!.Name);
    }

    [Fact]
    public void Killed_while_it_pounds_it_shakes_the_ground_no_more_and_its_stones_are_gone()
    {
        Create();
        Hit(230);
        RunUntil(() => Boss.CurrentState is BossFallingCeilingRockState, timeout: 20f);
        RunUntil(() => Find.All<Orvex.Projectile.Projectile>().Exists(rock => rock.IsAlive), timeout: 5f);
        var impacts = 0;
        Boss.Listen<BossImpactEvent>(_ => impacts++);

        Hit(999);

        // Its body hits the floor a second after the blow, which shakes the ground once more.
        Run(0.9f);

        Assert.Equal(0, impacts);
        Assert.DoesNotContain(Find.All<Orvex.Projectile.Projectile>(), rock => rock.IsAlive);
    }

    private void Create() => Create(new Vector2(-5f, 1f));
}
