/*
 * Runs boss attack states in a simulated room and checks where the boss goes, what it fires and
 * when it hands over to the next state. A scenario is built from YAML with Create and usually set
 * going with Begin, after which Run, RunUntil and Step move time on. Where a state waits for its
 * clip, the test sends attack_on or attack_off itself through Animate, which decides when the
 * attack starts or ends. Shots, Impacts, Controller and Current, from the base class, show the
 * outcome.
 */
namespace Scripts.Tests.Bosses.States;

/// <summary>Attacks that carry a boss through the room: onto a wall, down from the air, and at the floor.</summary>
public sealed class GroundAttackTests : BossStateTest
{
    /// <summary>
    /// The fan is 40 degrees wide, centred on the aim, and moves as a whole to stay between 10 and
    /// 80. Aimed at 60, five shots run from 80 to 40 in steps of 10. Aimed at 75 they would start
    /// at 95, so the fan slides down and gives 80 to 40 again. A single shot takes the steep end,
    /// 80, and not the middle.
    /// </summary>
    [Theory]
    [InlineData(60f, 1, 5, new[] { 80f, 70f, 60f, 50f, 40f })]
    [InlineData(75f, 1, 5, new[] { 80f, 70f, 60f, 50f, 40f })]
    [InlineData(60f, -1, 5, new[] { 80f, 70f, 60f, 50f, 40f })]
    [InlineData(60f, 1, 1, new[] { 80f })]
    public void From_a_wall_a_fan_sweeps_down_to_the_floor_below_the_player_within_its_bounds(
        float playerAngle, int wallSide, int count, float[] expected)
    {
        // The muzzle is in front of a boss that clings with its back to the wall, at the wall point's height. On the
        // left wall the boss faces right, and the fan is the mirror of the one from the right wall.
        var playerX = wallSide * (WallX - 2.5f - 6f / MathF.Tan(playerAngle * MathF.PI / 180f));
        // The player's place is worked back from the wanted angle. The muzzle is 1.5 in front of a
        // boss whose middle is 1 from the wall, hence 2.5, and 6 above the floor. For 60 degrees
        // the aim meets the floor 6 / 1.73, about 3.46, further out. The player's middle is at
        // height 1, but the drop is taken as the full 6, so the aim is at the floor.
        Create("firstState: $cling", $$"""
            - BossStickToWallAndShootState:
                { id: cling, leftWallPoint: $(LeftWall), rightWallPoint: $(RightWall), jumpingGravity: -30,
                  timeToAirTargetMin: 0.5, timeToAirTargetMax: 1, landingHeight: 1, landingSpeed: 4,
                  projectileTemplate: projectiles/Straight, shootingPoint: $Muzzle, shootingAngleRange: 40,
                  minAngle: 10, maxAngle: 80, shootCount: {{count}}, shootingRate: 0.2, projectileInitSpeed: 1,
                  fallbackState: $wait }
            """, at: new(6 * wallSide, 1), player: new(playerX, 1), children: "Muzzle: { position: [1.5, 0] }",
            markers: [At("LeftWall", -9, 6), At("RightWall", 9, 6)]);
        // Read before Begin, because the state changes the controller's gravity while it runs.
        var ownGravity = Controller.Gravity;
        Begin();
        RunUntil(() => Vector2.Distance(Position, new Vector2(wallSide * (WallX - 1f), 6f)) < 0.001f, timeout: 2f);
        Assert.Equal(-wallSide, Boss.FacingDirection);

        Animate("attack_on");
        RunUntil(() => Shots.Count == count, timeout: 2f);
        // Angles are measured downwards and away from the wall. Multiplying X by -wallSide makes
        // that direction positive on both sides, so one expected list serves the fan and its
        // mirror.
        var angles = Shots.Select(shot =>
            MathF.Atan2(-shot.InitDirection.Y, -wallSide * shot.InitDirection.X) * 180f / MathF.PI);
        Assert.Equal(expected, angles, (a, b) => MathF.Abs(a - b) < 0.1f);

        // After the last shot the boss still has to drop from 6 to its resting height of 1 before
        // the fallback state takes over.
        RunUntilIn<EnemyStationaryState>(timeout: 3f);
        Assert.Equal(1f, Position.Y, 0.05f);
        Assert.Equal(ownGravity, Controller.Gravity);
    }

    [Fact]
    public void A_phase_change_on_the_wall_stops_the_fan_and_gives_the_boss_its_gravity_back()
    {
        // No fallbackState is given, so the boss gets to $wait through the phase change. Leaving
        // early must therefore undo the gravity as well as a normal end does.
        Create("firstState: $cling, phases: [{}, { targetHealth: 90, transitionState: $wait }]", """
            - BossStickToWallAndShootState:
                { id: cling, leftWallPoint: $(LeftWall), rightWallPoint: $(RightWall), jumpingGravity: -30,
                  timeToAirTargetMin: 0.5, timeToAirTargetMax: 1, landingHeight: 1, landingSpeed: 4,
                  projectileTemplate: projectiles/Straight, shootingPoint: $Muzzle, shootingAngleRange: 40,
                  minAngle: 10, maxAngle: 80, shootCount: 5, shootingRate: 0.2, projectileInitSpeed: 1 }
            """, at: new(6, 1), children: "Muzzle: { position: [1.5, 0] }",
            markers: [At("LeftWall", -9, 6), At("RightWall", 9, 6)]);
        var ownGravity = Controller.Gravity;
        Begin();
        // Zero gravity is the sign that the boss has reached the wall and holds on.
        RunUntil(() => Controller.Gravity == 0f, timeout: 2f);
        Animate("attack_on");
        // Shots leave at about 0 and 0.2 seconds and a third is due at 0.4, so 0.3 falls safely
        // between two shots.
        Run(0.3f);
        Assert.Equal(2, Shots.Count);

        Hit(20);
        // Long enough for the three shots still due, at 0.4, 0.6 and 0.8 seconds, to show up if
        // the fan went on.
        Run(1f);
        Assert.IsType<EnemyStationaryState>(Current);
        Assert.Equal(2, Shots.Count);
        Assert.Equal(ownGravity, Controller.Gravity);
    }

    [Fact]
    public void A_stomp_is_ready_near_the_player_or_just_after_flying_over_them()
    {
        Create("", """
            - BossStompAttackInAirState: { id: stomp, transitionCondition: UseOnlyRate, rate: 0, hDistanceThreshold: 1 }
            """, at: new(-3, 6), flies: true, player: new(0, 1));
        var stomp = State<BossStompAttackInAirState>();
        var readiness = new List<bool>();
        // The order matters, since an answer depends on the place at the previous call too. The
        // player is at 0 and the threshold is 1: -3 is too far, -0.5 is near, -2 is too far on the
        // same side, 3 is far but lies across the player from -2, and 4 follows no crossing.
        foreach (var x in (float[])[-3f, -0.5f, -2f, 3f, 4f])
        {
            Position = new Vector3(x, 6f);
            readiness.Add(stomp.IsReadyToTransition());
        }

        Assert.Equal([false, true, false, true, false], readiness);
    }

    [Fact]
    public void A_stomp_rises_slams_throws_a_wave_either_way_waits_and_flies_back_up()
    {
        Create("firstState: $stomp", """
            - BossStompAttackInAirState:
                { id: stomp, movementDirection: Both, preAttackDuration: 0.5, preAttackStartSpeed: 2,
                  preAttackEndSpeed: 4, preAttackAcceleration: 0.05, attackStartSpeed: 20, waitDurationOnGround: 0.5,
                  postAttackDuration: 0.6, postAttackSpeed: 5, postAttackAcceleration: 0.05,
                  stompAttackProjectile: projectiles/Straight, projectileInitSpeed: 3, projectilePointOffset: [0, -0.5],
                  fallbackState: $wait }
            """, at: new(0, 5), flies: true);
        Begin();
        Run(0.5f);
        Assert.True(Position.Y > 5.5f, $"at {Position}");

        RunUntil(() => Impacts == 1, timeout: 2f);
        // The fall has no set length, so the later times are counted from the landing: 0.5 on the
        // ground, then 0.6 of climbing.
        var landing = Time.Now;
        Assert.Equal(1f, Position.Y, 0.05f);
        Assert.Equal([-1f, 1f], Shots.Select(shot => shot.InitDirection.X).Order());
        // Both waves start at the landing place (0, 1) plus the offset (0, -0.5).
        Assert.All(Shots, shot => Assert.True(Vector2.Distance(shot.InitPosition, new Vector2(0f, 0.5f)) < 0.01f));

        RunUntil(() => Position.Y > 1.05f, timeout: 2f);
        Assert.InRange(Time.Now - landing, 0.5f, 0.65f);
        RunUntilIn<EnemyStationaryState>(timeout: 2f);
        Assert.Equal(landing + 0.5f + 0.6f, Time.Now, 0.05f);
        Assert.Equal(1, Impacts);
    }

    /// <summary>
    /// At speed 6 the range of 3 is used up in 0.5 seconds. Slowing by 12 a second stops the boss
    /// earlier, after 6 * 6 / (2 * 12) = 1.5 units. Either way the movement is long over after 1.5
    /// seconds, and only PlayAnimation still holds the state.
    /// </summary>
    [Theory]
    [InlineData("ForceToEndState", 0f, 3f, false)]
    [InlineData("PlayAnimation", 0f, 3f, true)]
    [InlineData("ForceToEndState", 12f, 1.5f, false)]
    public void A_dash_runs_its_range_or_until_it_slows_to_a_stop_and_may_wait_for_its_closing_clip(
        string ending, float slowing, float reach, bool waitsForClip)
    {
        Create("firstState: $dash", $$"""
            - EnemyMoveAttackState:
                { id: dash, maxMoveRange: 3, moveSpeed: 6, decreaseAmount: {{slowing}}, endOfAttackState: {{ending}},
                  stateSelector: Single, nextState: $wait }
            """, at: new(-5, 1), player: new(5, 1));
        Begin();
        Boss.FacePlayer();
        Boss.SetMovingDirection(Vector2.Right);
        var start = Position.X;

        Animate("attack_on");
        Run(1.5f);

        Assert.Equal(reach, Position.X - start, 0.15f);
        Assert.Equal(waitsForClip, Current is EnemyMoveAttackState);
        // Where the dash has already ended, this event reaches the stationary state and must leave
        // it in place.
        Animate("attack_off");
        Step();
        Assert.IsType<EnemyStationaryState>(Current);
    }

    [Fact]
    public void A_strike_jumps_hangs_strikes_and_lands_as_many_times_as_it_is_told()
    {
        // A jump covers at most 4 towards the player at -8. The gaps are 14, 10 and 6, so the full
        // 4 is used three times: from 6 to 2, -2 and -6.
        Create("firstState: $strike", """
            - BossStrikeToGroundAttackState:
                { id: strike, maxRangeToAttack: 4, targetHeight: 4, timeToAirTargetMin: 0.4, timeToAirTargetMax: 0.8,
                  jumpingGravity: -40, totalStrikingCount: 3, strikeSpeed: 25, fallbackState: $wait }
            """, at: new(6, 1), player: new(-8, 1));
        Begin();
        var landings = new List<float>();
        for (var strike = 1; strike <= 3; strike++)
        {
            RunUntil(() => Controller.Gravity == 0f, timeout: 2f);
            var hanging = Position.Y;
            Assert.Equal(4f, hanging, 0.25f);
            Run(0.3f);
            // Compared without tolerance, because nothing may move the boss up or down while it
            // waits for attack_on.
            Assert.Equal(hanging, Position.Y);

            Animate("attack_on");
            RunUntil(() => Impacts == strike, timeout: 1f);
            landings.Add(Position.X);
            // Landing alone does not end the state, not even after the last strike. The attack_off
            // that follows leads to the next jump or, the third time, to the fallback.
            Assert.IsType<BossStrikeToGroundAttackState>(Current);
            Animate("attack_off");
        }

        Step();
        Assert.IsType<EnemyStationaryState>(Current);
        Assert.Equal([2f, -2f, -6f], landings, (a, b) => MathF.Abs(a - b) < 0.1f);
        Assert.Equal(-40f, Controller.Gravity);
    }
}
