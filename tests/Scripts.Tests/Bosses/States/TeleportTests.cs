/*
 * Checks boss states that can begin with a teleport: where the boss turns up, how it attacks from
 * there, and that its gravity and sprites come back. Many tests start in the state made by Lead,
 * end it with attack_off, and run Trip plus 0.1 seconds before they read the place of arrival. The
 * attack itself is then driven by clip events sent through Animate. Markers supply the points and
 * limits that the YAML refers to.
 */
namespace Scripts.Tests.Bosses.States;

/// <summary>States that a boss may begin elsewhere, after vanishing for a second.</summary>
public sealed class TeleportTests : BossStateTest
{
    /// <summary>
    /// Seconds from entering a state until the boss stands at its new place.
    /// </summary>
    private const float Trip = 1f;

    [Theory]
    [InlineData("idle", false)]
    [InlineData("lead", true)]
    public void A_shot_after_an_excluded_state_is_fired_in_place_and_after_another_from_a_point(
        string before, bool teleports)
    {
        // The text from Lead ends with a line break, so the list items added here begin on a line
        // of their own. The test parameter picks which of the two earlier states the boss comes
        // from, and only idle is in excludedStates.
        Create($"firstState: ${before}", Lead("shoot") + """
            - EnemyStationaryState: { id: idle, stateSelector: Single, nextState: $shoot }
            - BossTeleportableProjectileAttackState:
                { id: shoot, transitionCondition: UseOnlyRate, rate: 0, excludedStates: [$idle],
                  targetPoints: [$(Perch)], fallbackState: $wait }
            """, at: new(0, 1), markers: [At("Perch", 5, 6)]);
        Begin();
        Animate("attack_off");
        Step();
        Assert.IsType<BossTeleportableProjectileAttackState>(Current);
        Run(0.5f);
        // Half a second in, a teleporting boss is out of sight, while one that fires in place
        // stays visible.
        Assert.Equal(!teleports, Boss.EnemySprites[0].Enabled);

        // Together with the 0.5 above this makes Trip + 0.1. Gravity is off in both cases, also
        // for the boss that never left the floor, and must return when the state ends.
        Run(Trip - 0.4f);
        Assert.Equal(teleports ? new Vector3(5f, 6f) : new Vector3(0f, 1f), Position);
        Assert.False(Controller.UseGravity);
        Animate("attack_off");
        Step();
        Assert.IsType<EnemyStationaryState>(Current);
        Assert.True(Controller.UseGravity);
    }

    [Fact]
    public void Shots_from_points_use_every_point_before_any_again()
    {
        // The lead state and five phases make six visits, which is two rounds of the three points.
        // A hit of 1 sets off the next phase and so enters the same state again.
        Create("firstState: $lead, phases: [{}, { targetHealth: 99, transitionState: $shoot }, " +
            "{ targetHealth: 98, transitionState: $shoot }, { targetHealth: 97, transitionState: $shoot }, " +
            "{ targetHealth: 96, transitionState: $shoot }, { targetHealth: 95, transitionState: $shoot }]",
            Lead("shoot") + """
            - BossTeleportableProjectileAttackState:
                { id: shoot, transitionCondition: UseOnlyRate, rate: 0, targetPoints: [$(A), $(B), $(C)] }
            """, at: new(0, 1), markers: [At("A", -5, 5), At("B", 0, 7), At("C", 5, 5)]);
        Begin();
        Animate("attack_off");
        var places = new List<float>();
        for (var visit = 0; visit < 6; visit++)
        {
            if (visit > 0)
                Hit(1);
            Run(Trip + 0.1f);
            places.Add(Position.X);
        }

        // Sorted, because the order within a round is free. The X values differ from point to
        // point, so X alone identifies the place.
        Assert.Equal([-5f, 0f, 5f], places[..3].Order());
        Assert.Equal([-5f, 0f, 5f], places[3..].Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_interrupted_on_its_way_keeps_its_gravity_and_is_seen_again(bool dies)
    {
        Create("firstState: $lead, phases: [{}, { targetHealth: 90, transitionState: $wait }]", Lead("shoot") + """
            - BossTeleportableProjectileAttackState:
                { id: shoot, transitionCondition: UseOnlyRate, rate: 0, targetPoints: [$(Perch)] }
            """, at: new(0, 1), markers: [At("Perch", 5, 6)]);
        Begin();
        Animate("attack_off");

        // Until it vanishes, a quarter of a second after it begins, the boss can still be hurt.
        Run(0.1f);
        // A hit of 20 crosses the phase limit of 90 and sends the boss to $wait, while 100 kills
        // it.
        Hit(dies ? 100 : 20);
        // By now the trip would have been over, so a boss that is not at the perch has really
        // given it up.
        Run(Trip);

        // A dying boss lies where it falls, with no gravity of its own.
        Assert.Equal(!dies, Controller.UseGravity);
        Assert.True(Boss.EnemySprites[0].Enabled);
        Assert.NotEqual(new Vector3(5f, 6f), Position);
    }

    [Fact]
    public void A_teleporting_patrol_lands_at_the_target_farthest_from_the_player_and_walks_on()
    {
        // The targets are 2, 6 and 14 away from the player at -6, so C at x = 8 wins. They hang at
        // height 4, but the boss must stand on the floor at 1, with gravity on although it was
        // created flying.
        Create("firstState: $lead", Lead("patrol") + """
            - BossTeleportablePatrolState:
                { id: patrol, walkSpeed: 3, teleportationTargets: [$(A), $(B), $(C)] }
            """, at: new(0, 3), flies: true, player: new(-6, 1),
            markers: [At("A", -8, 4), At("B", 0, 4), At("C", 8, 4)]);
        Begin();
        Animate("attack_off");
        Run(Trip + 0.1f);
        Assert.Equal(new Vector3(8f, 1f), Position);
        Assert.True(Controller.UseGravity);
        // Facing left, towards the player.
        Assert.Equal(-1, Boss.FacingDirection);
        Assert.True(Boss.Animator.GetBool("walk"));
    }

    [Fact]
    public void A_patrol_escapes_after_its_drawn_number_of_hits_counted_afresh_each_visit()
    {
        // A visit lasts 3 hits plus a drawn 0 to 2, thus 3 to 5. Thirty visits cost at most 150
        // health, which is why the boss gets 1000. The state $away leads straight back to the
        // patrol.
        Create("firstState: $patrol", """
            - BossTeleportablePatrolState:
                { id: patrol, walkSpeed: 2, slowDownSpeenWhenGetHit: true, slowingPercentage: 0.1,
                  slowingDuration: 0.1, maxHitCountToChangeState: 3, hitCountRandomness: 2, escapeState: $away }
            - EnemyStationaryState: { id: away, stateSelector: Single, nextState: $patrol }
            """, at: new(0, 1), health: 1000);
        Begin();
        var counts = new HashSet<int>();
        for (var visit = 0; visit < 30; visit++)
        {
            RunUntilIn<BossTeleportablePatrolState>(timeout: 1f);
            var hits = 0;
            // The loop does not step by itself and relies on Hit to bring the change about. If
            // hits were carried over from an earlier visit, counts below 3 would turn up.
            for (; Current is BossTeleportablePatrolState; hits++)
                Hit(1);
            Assert.False(Boss.Animator.GetBool("walk"));
            counts.Add(hits);
        }

        // All three counts must occur and no other, so the set shows both ends of the range.
        Assert.Equal([3, 4, 5], counts.Order());
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(2f, false)]
    public void A_patrol_without_an_attack_takes_to_the_air_only_when_the_player_is_well_above(
        float playerHeight, bool takesOff)
    {
        // The patrol may go on to $never, whose rate of 100 keeps it from being ready in this
        // short test. So no attack comes, and maxAttacklessDuration runs out after 1 second.
        Create("firstState: $patrol", """
            - BossTeleportablePatrolState:
                { id: patrol, walkSpeed: 2, maxAttacklessDuration: 1, targetAirState: $air, stateSelector: Single,
                  nextState: $never }
            - EnemyStationaryState: { id: air }
            - EnemyAreaAttackState: { id: never, attackId: 13, rate: 100 }
            """, at: new(0, 1), player: new(-6, 1 + playerHeight));
        Begin();
        Run(0.9f);
        // Still on patrol at 0.9 even with the player high up, since the limit has not passed. At
        // 1.1 it has, and the height decides: 4 above the boss is enough, 2 is not.
        Assert.IsType<BossTeleportablePatrolState>(Current);
        Run(0.2f);
        Assert.Equal(takesOff, Current is not BossTeleportablePatrolState);
    }

    [Fact]
    public void A_dash_shows_up_beyond_the_player_within_its_limits_turns_and_dashes()
    {
        Create("firstState: $lead", Lead("dash") + """
            - BossTeleportableMoveAttackState:
                { id: dash, transitionCondition: UseOnlyRate, rate: 0, limitMin: $(Min), limitMax: $(Max),
                  teleportDistanceToPlayer: 6, moveSpeed: 10, maxMoveRange: 30, endOfAttackState: ForceToEndState,
                  fallbackState: $wait }
            """, at: new(-4, 1), player: new(4, 1), markers: [At("Min", -9, 1), At("Max", 9, 1)]);
        // Facing right at the start, so the -1 after the teleport can only come from a turn.
        Boss.FlipHorizontal(1f, true);
        Begin();
        Animate("attack_off");
        Run(Trip + 0.1f);
        // Six beyond the player at 4 would be 10, which limitMax cuts to 9.
        Assert.Equal(new Vector3(9f, 1f), Position);
        Assert.Equal(-1, Boss.FacingDirection);

        Animate("attack_on");
        Run(0.3f);
        // Three tenths of a second at speed 10 carry the boss about 3 units, from 9 to 6.
        Assert.True(Position.X < 7f, $"at {Position}");
    }

    [Fact]
    public void A_stomp_shows_up_above_the_player_waits_falls_sends_two_waves_and_leaves_after_a_rest()
    {
        Create("firstState: $lead", Lead("stomp") + """
            - BossTeleportableStompAttackState:
                { id: stomp, transitionCondition: UseOnlyRate, rate: 0, movementDirection: Both, minPoint: $(Min),
                  maxPoint: $(Max), targetHeight: 6, postAttackDuration: 0.5, attackSpeed: 20,
                  stompAttackProjectile: projectiles/Straight, projectileInitSpeed: 3, fallbackState: $wait }
            """, at: new(-6, 1), player: new(3, 1), markers: [At("Min", -8, 1), At("Max", 8, 1)]);
        Begin();
        Animate("attack_off");
        Run(Trip + 0.1f);
        // Straight above the player at 3, with the targetHeight of 6 added to 1.
        Assert.Equal(new Vector3(3f, 7f), Position);
        // The boss hangs there until attack_on, however long that takes to come.
        Run(0.5f);
        Assert.Equal(new Vector3(3f, 7f), Position);

        Animate("attack_on");
        RunUntil(() => Impacts == 1, timeout: 1f);
        // The fall's length is not set, so the rest of 0.5 seconds is timed from the impact.
        var landing = Time.Now;
        Assert.Equal(1f, Position.Y, 0.01f);
        Assert.Equal([-1f, 1f], Shots.Select(shot => shot.InitDirection.X).Order());
        RunUntilIn<EnemyStationaryState>(timeout: 1f);
        Assert.Equal(landing + 0.5f, Time.Now, 0.05f);
        Assert.True(Controller.UseGravity);
    }

    /// <summary>A state to come from, which hands over to the one named when it ends.</summary>
    private static string Lead(string next) => $$"""
        - EnemyAreaAttackState:
            { id: lead, transitionCondition: UseOnlyRate, rate: 0, stateSelector: Single, nextState: ${{next}} }

        """;
}
