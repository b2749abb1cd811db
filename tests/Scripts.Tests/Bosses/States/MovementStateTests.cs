/*
 * Checks how a boss flies between attacks, how hits slow it, and what it does once the player or
 * the boss itself is dead. The flight tests fill in shared YAML templates and place the markers
 * that those templates name. Several of them sample Position step by step, because the way taken
 * matters as much as the end. Simulated time moves on through stepping, so a loop with a deadline
 * taken from Time.Now has to call Step to finish.
 */
namespace Scripts.Tests.Bosses.States;

/// <summary>How a boss moves between its attacks, and how it ends a fight.</summary>
public sealed class MovementStateTests : BossStateTest
{
    /// <summary>
    /// The box runs from Low to High. One test cuts both points out with Replace, which needs this
    /// exact text on one line and silently changes nothing if it differs.
    /// </summary>
    private const string Follow = """
        - BossHorizontallyPlayerFollowState:
            { id: follow, stateDuration: 2, flySpeed: 10, airAcceleration: 0.05, verticalOffsetThreshold: 3,
              minPoint: $(Low), maxPoint: $(High), fallbackState: $wait }
        """;

    /// <summary>
    /// The {0} is filled with Replace and not string.Format, which would stumble over the YAML's
    /// own braces. Both durations are 30, longer than any test here runs, so the flight does not
    /// end by itself.
    /// </summary>
    private const string Flight = """
        - BossWaypointBasedFlyState:
            { id: fly, minStateDuration: 30, maxStateDuration: 30, flySpeed: 9, airAcceleration: 0.01,
              rotationSpeed: 30, waypointRoots: [$(Route)], {0} }
        """;

    // A square from the lower left, anticlockwise.
    private static readonly (string, string) Square = ("Route", """
        { children: { A: { position: [-5, 3] }, B: { position: [5, 3] }, C: { position: [5, 8] },
                      D: { position: [-5, 8] } } }
        """);

    [Fact]
    public void A_follower_goes_to_the_nearer_side_first_and_follows_for_its_time_from_there()
    {
        // From x = 4 the side at 8 is 4 away and the one at -8 is 12 away, so the boss must first
        // go right.
        Create("firstState: $follow", Follow, at: new(4, 5), flies: true, markers: [At("Low", -8, 1), At("High", 8, 9)]);
        Begin();
        var farthest = 0f;
        var arrival = float.NaN;
        while (Current is BossHorizontallyPlayerFollowState)
        {
            farthest = MathF.Max(farthest, Position.X);
            // NaN stands for not yet arrived, so only the first moment at the side is kept.
            if (float.IsNaN(arrival) && Position.X >= 7.5f)
                arrival = Time.Now;
            Step();
        }

        Assert.InRange(farthest, 7.5f, 8f);
        // The 2 seconds of stateDuration count from the arrival at the side, not from the start of
        // the state.
        Assert.Equal(arrival + 2f, Time.Now, 0.05f);
        Assert.Equal(-6f, Position.X, 0.5f);
        Assert.Equal(4f, Position.Y, 0.2f);
    }

    [Fact]
    public void A_follower_without_a_box_follows_the_player_from_the_start()
    {
        Create("firstState: $follow", Follow.Replace("minPoint: $(Low), maxPoint: $(High), ", ""), at: new(4, 5),
            flies: true);
        Begin();
        Run(1f);
        // With a box, the way by the side at 8 and back to 0 would be 12 units, more than speed 10
        // covers in a second. Being left of 0 by now means the boss skipped that detour.
        Assert.True(Position.X < 0f, $"at {Position}");
    }

    [Fact]
    public void A_waypoint_flight_goes_round_its_route_even_when_it_overshoots()
    {
        // At this speed and pass distance the boss can never come within reach, so it moves on as it passes.
        Create("firstState: $fly", Flight.Replace("{0}", "distanceToPassWaypoint: 0.01"), at: new(-5, 3),
            flies: true, markers: Square);
        Begin();
        var visits = "";
        // One round is 30 units, so 12 seconds at speed 9 give about three and a half rounds. The
        // 8 visits asked for below are two.
        for (var end = Time.Now + 12f; Time.Now < end; Step())
        {
            var corner = NearestCorner();
            // The boss stays near a corner for several steps, so a name is added only when it
            // differs from the last one.
            if (corner.Distance < 1.2f && !visits.EndsWith(corner.Name))
                visits += corner.Name;
        }

        // The boss starts on A, which may or may not be recorded as a visit. With an A put in
        // front, both "ABCD" and "BCD" match. The position is there for the failure message.
        Assert.Matches("^A?(ABCD)+", "A" + visits + " " + Position);
        Assert.True(visits.Length >= 8, visits);
    }

    [Theory]
    [InlineData(true, "up")]
    [InlineData(false, "right")]
    public void Predefined_routes_are_flown_first_in_order_and_in_their_direction(bool firstReversed, string heading)
    {
        // The square runs A, B, C, D, so from A the forward way leads right to B and the reversed
        // way up to D. The second entry has the opposite direction, so the two flights must differ
        // whichever comes first.
        var routes = $"predefinedWaypointData: [{{ waypointRoot: $(Route), reversed: {Yaml(firstReversed)} }}, " +
            $"{{ waypointRoot: $(Route), reversed: {Yaml(!firstReversed)} }}]";
        Create(
            "firstState: $fly, phases: [{}, { targetHealth: 90, transitionState: $fly }]",
            Flight.Replace("{0}", routes),
            at: new(-5, 3),
            flies: true,
            markers: Square);
        Begin();
        Assert.Equal(heading, HeadingAfterAWhile());

        // Back to A, so that the second heading is judged from the same corner. The hit then
        // brings the health to 90, and the phase enters the same state anew, which takes the next
        // route.
        Position = new Vector3(-5f, 3f);
        Hit(10);
        Assert.Equal(heading == "up" ? "right" : "up", HeadingAfterAWhile());
    }

    [Fact]
    public void A_hit_slows_a_flight_and_freezes_its_picture_and_a_second_hit_starts_that_again()
    {
        Create(
            "firstState: $fly",
            Flight.Replace("{0}", "slowDownSpeedWhenGetHit: true, slowingPercentage: 0.5, slowingDuration: 1"),
            at: new(-5, 3),
            flies: true,
            markers: Square);
        Begin();
        Run(0.5f);
        Hit(1);
        Assert.Equal((4.5f, false), (Boss.MovingSpeed, Boss.Animator.Enabled));
        Run(0.6f);
        Hit(1);
        Run(0.6f);
        // This is 1.2 seconds after the first hit but 0.6 after the second, so the slowing lasts
        // only if the second hit restarted it. The speed is still half of 9, not a quarter: hits
        // do not add up.
        Assert.Equal((4.5f, false), (Boss.MovingSpeed, Boss.Animator.Enabled));
        Run(0.5f);
        Assert.Equal((9f, true), (Boss.MovingSpeed, Boss.Animator.Enabled));
    }

    /// <summary>
    /// The resting height is 1. From 1.5 the boss comes down to it, while from 4 it must stay where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(4f, 4f)]
    public void After_the_players_death_a_hanging_boss_settles_only_if_the_floor_is_close(float height, float rest)
    {
        Create("firstState: $still, winState: $still", "- BossStationaryState: { id: still }", at: new(0, height),
            flies: true);
        Begin();
        EventMessenger.Instance.Raise(new PlayerDiedEvent());
        Run(1f);
        Assert.Equal(rest, Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(1f, false, 1.5f)]
    [InlineData(5f, true, 0.75f)]
    public void A_boss_with_no_health_is_thrown_the_way_of_the_blow_and_lies_still(
        float height, bool flies, float throwHeight)
    {
        Create("firstState: $wait, dieState: $fall", "- BossZeroHealthState: { id: fall }", at: new(0, height), flies);
        Begin();
        Hit(100, Vector3.Right);
        // Taken after the blow, so the throw is measured from where the boss was hit: 1.5 up from
        // the ground, but 0.75 for one in flight. Both must end on the floor.
        var (start, peak) = (Position, Position.Y);
        for (var end = Time.Now + 3f; Time.Now < end; Step())
            peak = MathF.Max(peak, Position.Y);

        Assert.Equal(start.Y + throwHeight, peak, 0.1f);
        Assert.True(Position.X > start.X + 1f, $"from {start} to {Position}");
        Assert.Equal(1f, Position.Y, 0.05f);
        Assert.Equal("preDeathIdle", Current?.AnimBoolName);
        Assert.False(Boss.DamageReceiver!.CanReceiveDamage);
        Assert.IsType<BossZeroHealthState>(Current);
    }

    private static string Yaml(bool value) => value ? "true" : "false";

    /// <summary>
    /// The corners repeat those of Square and must change together with it.
    /// </summary>
    private (string Name, float Distance) NearestCorner()
    {
        (string, Vector2)[] corners = [("A", new(-5, 3)), ("B", new(5, 3)), ("C", new(5, 8)), ("D", new(-5, 8))];
        return corners.Select(corner => (corner.Item1, Vector2.Distance(Position, corner.Item2)))
            .MinBy(corner => corner.Item2);
    }

    /// <summary>
    /// Only sizes are compared, which is enough because the legs from A go up or right. At speed 9
    /// the boss covers 3.6 units in 0.4 seconds, less than the shorter leg of 5, so no corner falls
    /// within the measurement.
    /// </summary>
    private string HeadingAfterAWhile()
    {
        var start = Position;
        Run(0.4f);
        var way = Position - start;
        return MathF.Abs(way.Y) > MathF.Abs(way.X) ? "up" : "right";
    }
}
