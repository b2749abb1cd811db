/*
 * Watches the eye alone in the hall that LairTest builds, stepping the game until it enters a
 * state and then measuring its flight, beam or shots. Create comes first in each test, since it
 * spawns the hall and begins the fight; a test that needs another side moves the player right
 * after it. Shots are pooled objects, so they are told apart by whether they are alive.
 */
using Engine.Physics;

namespace Scripts.Tests.Bosses;

/// <summary>The tower eye's own fight, in a hall between two walls, with a player who only stands.</summary>
public sealed class FlyingEyeBallTests() : LairTest("bosses/eyeball/Lair")
{
    /// <summary>
    /// Damage that one blow must deal to bring on Phase-2, which the test of the row checks by
    /// name.
    /// </summary>
    private const int Enraging = 270;

    /// <summary>How high over the floor a single jump carries the sword.</summary>
    private const float SwordTop = 6f;

    private LaserCore Beam => Boss.GetComponentInChildren<LaserCore>()!;

    [Fact]
    public void It_circles_within_reach_of_a_jump_and_spits_at_where_the_player_stands()
    {
        Create();
        RunUntil(() => Boss.CurrentState is BossWaypointBasedFlyState, timeout: 10f);
        var lowest = float.MaxValue;
        Orvex.Projectile.Projectile? shot = null;
        while (Boss.CurrentState is BossWaypointBasedFlyState)
        {
            // The lower edge of the collider counts, not its centre, because that is what a
            // jumping sword meets first.
            lowest = MathF.Min(lowest, Boss.GetComponent<Collider>()!.Bounds.Min.Y);
            // Keeps the first shot seen and ignores later ones.
            shot ??= Shots().Find(_ => true);
            Step();
        }

        // One unit of overlap is demanded: with the sword reaching 6, the lower edge must come
        // below 5.
        Assert.True(lowest < SwordTop - 1f, $"its lowest point was {lowest}");
        Assert.NotNull(shot);
        var from = shot.Transform.Position.XY;
        Run(0.2f);
        // Compares the path flown in 0.2 seconds with the straight line to the player, who has not
        // moved since the shot was fired.
        Assert.True(Vector2.Angle(shot.Transform.Position.XY - from, Player.Position.XY - from) < 15f);
    }

    [Theory]
    [InlineData(-9f)]
    [InlineData(9f)]
    public void Its_beam_sweeps_from_straight_down_towards_the_side_the_player_stood_on_and_goes_out(float side)
    {
        Create();
        Player.Position = new Vector3(side, 1f);
        RunUntil(() => Boss.CurrentState is BossFollowingLaserAttackState, timeout: 15f);
        AssertSweepsTowards(side, Beam);
    }

    [Theory]
    [InlineData(-10f)]
    [InlineData(10f)]
    public void Enraged_it_rakes_the_floor_with_a_row_of_shots_that_starts_on_the_players_side(float side)
    {
        Create();
        Player.Position = new Vector3(side, 1f);
        Hit(Enraging);
        RunUntil(() => Boss.CurrentState is BossBurstShootingInAirState, timeout: 10f);
        Assert.Equal("Phase-2", Boss.CurrentPhase!.Name);
        // A pooled shot that has landed may be sent again, so a shot counts once each time it comes alive.
        var aims = new List<float>();
        // Shots already in the air when the state begins are taken as known, so they do not count
        // towards the row.
        var flying = Shots();
        while (Boss.CurrentState is BossBurstShootingInAirState)
        {
            var now = Shots();
            // A shot that was not alive one step earlier has just been fired, and its sideways
            // speed tells where it was aimed.
            aims.AddRange(now.FindAll(shot => !flying.Contains(shot)).ConvertAll(shot => shot.Velocity.X));
            flying = now;
            Step();
        }

        Assert.Equal(5, aims.Count);
        // The row must cross over: with side -10, a first speed of -3 gives 30 and a last speed of
        // 3 gives -30.
        Assert.True(aims[0] * side > 0f && aims[^1] * side < 0f, string.Join(", ", aims));
    }

    [Fact]
    public void Enraged_while_its_beam_burns_it_puts_the_beam_out_before_it_rages()
    {
        Create();
        // Waiting for the lit beam makes the last check mean something, as the state alone could
        // begin with the beam still out.
        RunUntil(() => Boss.CurrentState is BossFollowingLaserAttackState && Beam.IsActive, timeout: 15f);
        Hit(Enraging);
        RunUntil(() => Boss.CurrentState is EnemyAreaAttackState, timeout: 2f);
        Assert.False(Beam.IsActive);
    }

    private static List<Orvex.Projectile.Projectile> Shots() =>
        Find.All<Orvex.Projectile.Projectile>().FindAll(shot => shot.IsAlive);

    private void Create() => Create(new Vector2(-5f, 1f));
}
