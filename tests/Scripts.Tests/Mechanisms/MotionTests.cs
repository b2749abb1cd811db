/*
 * Checks the components that move objects: back-and-forth movers, path followers, lowering
 * platforms, sine motion, free fall and bouncing. A test spawns its object from YAML, runs the
 * simulation for a chosen time and compares the position with one worked out by hand. Many also
 * stop, pause or reset the motion, to show what is kept and what starts over. Those with ground to
 * land on draw it before spawning the object.
 */
namespace Scripts.Tests.Mechanisms;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// By default a leg of 4 units takes 2 seconds, so after 3 seconds the mover is halfway back,
    /// at 2. A motion offset of 0.5 starts it at 2 and it reaches 4 a second later; an offset of 1
    /// starts it at 4, already on the way back. A time offset of 1 leaves half a second of motion
    /// out of 1.5, which is 1 unit.
    /// </summary>
    [Theory]
    [InlineData("", 3f, 2f)]
    [InlineData("startMotionOffset: 0.5", 1f, 4f)]
    [InlineData("startMotionOffset: 1", 0.5f, 3f)]
    [InlineData("startTimeOffset: 1", 1.5f, 1f)]
    [InlineData("loopMotion: false", 5f, 0f)]
    [InlineData("movementType: StepByStep", 5f, 4f)]
    [InlineData("movementType: ForwardOnly", 2.5f, 1f)]
    [InlineData("separateMotions: true, backwardData: { duration: 1 }", 2.5f, 2f)]
    [InlineData("forwardData: { duration: 0, waitTimeAfterMove: 1 }", 0.5f, 4f)]
    [InlineData("forwardData: { duration: 0, waitTimeAfterMove: 1 }", 1.5f, 0f)]
    public void A_back_and_forth_mover_is_where_its_settings_say(string settings, float seconds, float x)
    {
        var mover = SpawnYaml($"BackAndForthMovement: {{ movementOffset: [4, 0], {settings} }}");
        Run(seconds);

        // Without looping the mover makes one round and rests at 0, while StepByStep rests at 4
        // after a single leg. ForwardOnly jumps back to 0 after 2 seconds and has covered 1 unit
        // by 2.5. A duration of 0 jumps at once and spends its time waiting: at 4 during the first
        // second, at 0 during the next.
        Assert.Equal(x, mover.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void Motion_events_carry_their_legs_name_and_come_again_each_round()
    {
        var mover = SpawnYaml("""
            BackAndForthMovement:
              separateMotions: true
              forwardData: { duration: 1, motionEvents: [{ eventName: Ending, eventTime: 1 }] }
              backwardData: { duration: 1, motionEvents: [{ eventName: Half, eventTime: 0.5 }] }
            """).RequireComponent<BackAndForthMovement>();
        List<string> heard = [];
        mover.BFMotionEvent += heard.Add;
        Run(3.2f);

        // The leg's name is put before the event's. With legs of 1 second the events fall at 1,
        // 1.5 and 3 seconds; the next would come at 3.5, after the run has ended.
        Assert.Equal(["ForwardEnding", "BackwardHalf", "ForwardEnding"], heard);
    }

    /// <summary>
    /// One second of waiting and one of motion bring the mover to 2. After Pause, half a second
    /// more takes it to 3 with no new wait; after ResetImmediately the wait of 1 second starts
    /// again, so it is still at 0.
    /// </summary>
    [Theory]
    [InlineData("Pause", 3f)]
    [InlineData("ResetImmediately", 0f)]
    public void A_stopped_mover_goes_on_from_where_it_stood_or_starts_over_as_authored(string action, float x)
    {
        var mover = SpawnYaml($$"""
            BackAndForthMovement:
              { movementOffset: [4, 0], activationBehaviour: ActivateViaInterface, startTimeOffset: 1,
                deactivationAction: {{action}} }
            """).RequireComponent<BackAndForthMovement>();
        Assert.True(mover.Activate());
        Run(2f);
        Assert.Equal(2f, mover.Transform.Position.X, 0.1f);

        mover.Deactivate();
        Run(1f);
        Assert.True(mover.Activate());
        Run(0.5f);

        Assert.Equal(x, mover.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_step_by_step_mover_announces_each_leg_as_it_is_set_off_again()
    {
        var mover = SpawnYaml("""
            BackAndForthMovement:
              movementOffset: [4, 0]
              activationBehaviour: ActivateViaInterface
              movementType: StepByStep
              forwardData: { duration: 1, sendEnterMotionEvent: true }
            """).RequireComponent<BackAndForthMovement>();
        List<string> legs = [];
        mover.BFEnterMotion += legs.Add;
        mover.Activate();
        Run(1.2f);
        Assert.Equal(4f, mover.Transform.Position.X, 0.01f);
        Assert.True(mover.Activate());
        Run(1.2f);

        // Without separate motions the way back uses the forward data and its name too, so both
        // legs are announced as Forward although the second ends at 0.
        Assert.Equal(["Forward", "Forward"], legs);
        Assert.Equal(0f, mover.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void An_instant_mover_holds_still_while_the_game_is_paused()
    {
        // With a duration of 0 and no wait the mover is always due to jump, so a step that ignored
        // the zero time scale would show at once.
        var mover = SpawnYaml("BackAndForthMovement: { forwardData: { duration: 0 } }").Transform;
        Step(3);
        var place = mover.Position;

        Time.Scale = 0f;
        Step();

        Assert.Equal(place, mover.Position);
    }

    [Fact]
    public void A_mover_that_has_come_to_its_end_reports_no_more_steps()
    {
        var mover = SpawnYaml("BackAndForthMovement: { movementType: StepByStep }")
            .RequireComponent<BackAndForthMovement>();
        Run(1f);
        Assert.NotEqual(Vector3.Zero, mover.Velocity);

        // The leg takes 2 seconds, so at 2.1 the mover has arrived and its velocity must not keep
        // the value of the last step.
        Run(1.1f);
        Assert.Equal(Vector3.Zero, mover.Velocity);
    }

    [Fact]
    public void A_slanting_track_spans_the_whole_way_under_a_displaced_parent()
    {
        var room = SpawnYaml("""
            position: [10, 20]
            children:
              Lift: { BackAndForthMovement: { movementOffset: [-3, 4] }, BF_MovementPath: {} }
            """);
        Step(3);

        var track = room.GetComponentInChildren<Engine.Rendering.SpriteRenderer>()!;
        // The offset (-3, 4) has length 5, and its midpoint under the parent is (10 - 1.5, 20 +
        // 2), which gives (8.5, 22).
        Assert.Equal((new Vector3(8.5f, 22f), 5f), (track.Transform.Position, track.Size.X));
    }

    /// <summary>
    /// The open path is 7 long and the closed one 12, its last side running 5 back to the start. At
    /// speed 4, 2.5 seconds make 10 units: 7 to the far corner, then 3 along that side to (1.6,
    /// 1.2). An open Loop jumps to the start after 7, so 8 units end at (1, 0), where PingPong
    /// turns back to (4, 2). A closed PingPong turns after a full round, so 13 units end 1 back
    /// along the last side, at (0.8, 0.6).
    /// </summary>
    [Theory]
    [InlineData("Loop", true, 2.5f, 1.6f, 1.2f)]
    [InlineData("Loop", false, 2f, 1f, 0f)]
    [InlineData("PingPong", false, 2f, 4f, 2f)]
    [InlineData("PingPong", true, 3.25f, 0.8f, 0.6f)]
    public void A_follower_keeps_its_speed_round_corners(string mode, bool closed, float seconds, float x, float y)
    {
        var follower = SpawnYaml($$"""
            children:
              Path:
                EdgeCollider: { points: [[0, 0], [4, 0], [4, 3]] }
                WayPointGroup: { closePath: {{(closed ? "true" : "false")}} }
              Follower: { FollowPathMovement: { wayPointGroup: $Path, moveSpeed: 4, movementMode: {{mode}} } }
            """).GetComponentInChildren<FollowPathMovement>()!;
        Run(seconds);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), follower.Transform.Position), 0f, 0.01f);
    }

    [Fact]
    public void A_follower_turns_its_picture_round_a_corner_and_a_pause_holds_the_turn_where_it_stood()
    {
        var follower = SpawnYaml("""
            children:
              Path: { EdgeCollider: { points: [[0, 0], [4, 0], [4, 4]] }, WayPointGroup: {} }
              Follower:
                FollowPathMovement:
                  { wayPointGroup: $Path, moveSpeed: 4, activationBehaviour: ActivateViaInterface, alignToSurface: true,
                    rootToRotate: $Picture, rootRotationDuration: 0.5 }
                children: { Picture: {} }
            """).GetComponentInChildren<FollowPathMovement>()!;
        var picture = follower.Transform.FindChild("Picture")!;
        follower.Activate();
        // The corner is reached after 1 second, so a quarter of a second of the half-second turn
        // has passed and the angle is near 45.
        Run(1.25f);
        var halfway = picture.Angle;
        Assert.InRange(halfway, 30f, 60f);

        follower.Deactivate();
        Run(2f);
        Assert.Equal(halfway, picture.Angle);

        follower.Activate();
        // About 0.25 seconds of the turn remain, so 0.3 is enough if it goes on from where it
        // stood but too little if it began again.
        Run(0.3f);
        Assert.Equal(90f, picture.Angle, 0.01f);
    }

    /// <summary>
    /// On the closed square point 3 is one step backwards from point 0; on the open path it is
    /// three steps forwards. Asking for the starting point gives 0 steps, yet the direction passed
    /// in as 1 still comes back as -1.
    /// </summary>
    [Theory]
    [InlineData(true, 3, -1, 1)]
    [InlineData(false, 3, 1, 3)]
    [InlineData(true, 0, -1, 0)]
    public void The_shorter_way_along_a_path_is_chosen(bool closed, int target, int direction, int steps)
    {
        var path = SpawnYaml($$"""
            EdgeCollider: { points: [[0, 0], [4, 0], [4, 4], [0, 4]] }
            WayPointGroup: { closePath: {{(closed ? "true" : "false")}} }
            """).RequireComponent<WayPointGroup>();
        var way = 1;

        path.CalculateShortestPath(0, path.WayPoints[target], ref way, out var count);

        Assert.Equal((direction, steps), (way, count));
    }

    [Fact]
    public void A_lowering_platform_survives_pauses_and_locks_at_the_bottom()
    {
        var platform = SpawnYaml("""
            base: mechanisms/LoweringPlatform
            with: { locks: true, depth: 0.7 }
            position: [0, 100.3]
            """).RequireComponent<LoweringPlatform>();
        platform.ChangeMotionState(true);
        for (var frame = 0; frame < 60; frame++)
        {
            // The scale alternates between 0 and 1, so every other frame passes no time while the
            // platform is on its way down.
            Time.Scale = frame % 2;
            Step();
        }

        platform.ChangeMotionState(false);
        Run(2f);
        // Taking the weight off would normally let the platform rise; locked, it stays at 100.3 -
        // 0.7 = 99.6.
        Assert.Equal(99.6f, platform.Transform.Position.Y, 0.001f);

        platform.ResetToDefault();
        // Compared without a tolerance: the reset must restore the stored height itself, not one
        // added up from steps.
        Assert.Equal(100.3f, platform.Transform.Position.Y);
    }

    [Fact]
    public void A_reset_leaves_a_sine_mover_at_its_place_in_the_room()
    {
        var mover = SpawnYaml("{ position: [7, 0], SimpleSinMotion: { speed: 1, movementRange: 2 } }");
        Run(MathF.PI / 2f);
        // At speed 1 the sine reaches its peak after pi / 2 seconds. The height there is 1, so
        // movementRange 2 is the whole span from lowest to highest point.
        Assert.Equal(1f, mover.Transform.Position.Y, 0.01f);

        mover.RequireComponent<SimpleSinMotion>().ResetToDefault();

        Assert.Equal(new Vector3(7f, 0f), mover.Transform.Position);
    }

    [Fact]
    public void A_free_fall_waits_and_lands_exactly_on_the_ground()
    {
        TestGround.Draw("###");
        var rock = SpawnYaml("""
            position: [1.5, 6]
            FreeFallMovement: { waitTimeBeforeFalling: 0.5, collisionLayer: Ground, raycastPoint: -0.5 }
            """).RequireComponent<FreeFallMovement>();

        Assert.True(rock.Activate());
        Run(0.45f);
        // The wait of 0.5 seconds is not yet over, so the height must be exactly the starting one.
        Assert.Equal(6f, rock.Transform.Position.Y);
        Run(2f);
        // The ray point lies 0.5 below the rock's centre and the drawn ground's top is at 1, so
        // the rock rests at 1.5. Once landed it refuses to be activated again.
        Assert.Equal(1.5f, rock.Transform.Position.Y, 0.001f);
        Assert.False(rock.Activate());
    }

    [Fact]
    public void A_fixed_bouncer_rises_to_its_height_each_time_while_it_slows_to_a_halt_across()
    {
        TestGround.Draw("####################");
        var ball = SpawnYaml("""
            position: [2, 1.6]
            Controller2D: { gravity: -20, collisionMask: Ground }
            BouncyMovement: { direction: Right, speed: 4, decreaseSpeedOverTime: true, jumpHeight: 2 }
            """);
        var controller = ball.RequireComponent<Orvex.Controller2D.Controller2D>();
        Run(0.2f);
        var (floor, peak, atOneSecond) = (float.MaxValue, float.MinValue, 0f);
        for (var frame = 0; frame < 150; frame++)
        {
            Step();
            (floor, peak) = (MathF.Min(floor, ball.Transform.Position.Y), MathF.Max(peak, ball.Transform.Position.Y));
            // Index 47 is the 48th step: at 60 steps a second that is 0.8 seconds after the first
            // 0.2, so one second in all. The speed has by then fallen from 4 to 2.
            if (frame == 47)
                atOneSecond = controller.Velocity.X;
        }

        // A bounce 2 high under gravity 20 takes about 0.9 seconds, so the loop's 150 steps see
        // more than one full bounce and catch both its lowest and highest points.
        Assert.Equal(2f, peak - floor, 0.1f);
        Assert.Equal(2f, atOneSecond, 0.1f);
        var stopped = ball.Transform.Position.X;
        Run(1f);
        Assert.Equal(stopped, ball.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_rubber_ball_comes_to_rest_and_bounces_again_after_a_reset()
    {
        TestGround.Draw("##########");
        var ball = SpawnYaml("""
            position: [2, 4]
            Controller2D: { gravity: -20, collisionMask: Ground }
            BouncyMovement: { direction: Right, speed: 2, decreaseSpeedOverTime: true, bounceType: Rubber }
            """).RequireComponent<BouncyMovement>();
        List<int> bounces = [];
        ball.Bounced += bounces.Add;
        Run(3f);
        // Slowing evenly from 2 to 0 over 2 seconds covers 2 units, from x = 2 to 4.
        Assert.Equal(4f, ball.Transform.Position.X, 0.05f);

        ball.ResetToDefault();
        ball.SetMovementActive(true);
        Run(3f);

        // The event carries a running count of bounces, which the reset returns to its start, so
        // the second run reports 1 and 2 again instead of 3 and 4.
        Assert.Equal([1, 2, 1, 2], bounces);
    }
}
