/*
 * Checks the camera rig one behaviour at a time: following and damping, boundaries, walls, zoom,
 * shakes, parallax and rails. Rig spawns a CameraController with the behaviours given as YAML and
 * lets it follow _target, which starts at the origin. A test then moves the target or calls a
 * behaviour, lets frames pass, and reads the camera holder, the lens size or a layer. The default
 * damping brings the camera to its destination in a single frame, so one Step is enough wherever
 * damping is not the subject. AppendsDigit makes the running order of behaviours visible as a
 * number.
 */
using Orvex.Camera2D;

namespace Orvex.Tests.Camera2D;

/// <summary>A bare rig at 16:9 with the default size, so that the view reaches 13.333 to either side and 7.5 up and down.</summary>
public sealed class CameraPipelineTests : EngineTest
{
    /// <summary>
    /// 7.5 × 16 / 9, half the height times the aspect ratio.
    /// </summary>
    private const float HalfWidth = 40f / 3f;

    private readonly Transform _target;

    public CameraPipelineTests() => _target = new SceneObject("Target").Transform;

    [Fact]
    public void Destination_behaviours_run_by_falling_priority_then_in_their_order_on_the_rig_and_only_when_active()
    {
        var rig = Rig(
            "AppendsDigit: { digit: 1, priority: 5 }",
            "AppendsDigit: { digit: 2, priority: 9 }",
            "AppendsDigit: { digit: 3, priority: 5 }",
            "AppendsDigit: { digit: 4, priority: 5, useBehaviour: false }");
        // Added once the controller is already up, this one does not take part: by its priority of
        // 7 it would otherwise give 2513.
        rig.SceneObject.AddComponent<AppendsDigit>().With("digit", 5).With("priority", 7);

        Step();

        // Digit 2 has the highest priority, then 1 and 3 share the next one and keep their order
        // on the rig. The inactive 4 is left out.
        Assert.Equal(213f, rig.CameraDestinationPoint.X);
    }

    /// <summary>
    /// Damping is a rate per second, so at 60 frames a second 3 covers 3 / 60 of the 10 units,
    /// which is 0.5. A rate of 90 would cover 1.5 times the way and is held at the whole of it, so
    /// the camera does not overshoot.
    /// </summary>
    [Theory]
    [InlineData(60f, 0f, 10f, 0f)]
    [InlineData(90f, 3f, 10f, 0.5f)]
    public void Damping_of_a_whole_frame_or_more_arrives_at_once_and_zero_holds_the_axis(
        float horizontal, float vertical, float x, float y)
    {
        var rig = Rig(horizontal, vertical);
        _target.Position = new Vector3(10f, 10f);

        Step();

        // The depth of -10 comes from zDistance and not from the target.
        Assert.InRange(Vector3.Distance(new Vector3(x, y, -10f), rig.CameraHolder.Position), 0f, 1e-5f);
    }

    [Fact]
    public void A_written_target_point_keeps_its_shift_and_a_new_target_shows_as_a_jump_in_velocity()
    {
        var rig = Rig(3f, 3f);
        // The 2 units between this point and the target become a lasting shift.
        rig.TargetPoint = _target.Position + new Vector3(2f, 0f);

        _target.Position = new Vector3(5f, 1f);
        Step();
        Assert.Equal(new Vector3(7f, 1f), rig.TargetPoint);

        var far = new SceneObject("Far").Transform;
        far.Position = new Vector3(35f, 1f);
        // The shift of 2 carries over to the new target, hence 35 + 2 = 37.
        rig.SetTarget(far);
        var from = rig.CameraHolder.Position.X;
        Step();
        // The target point jumps 30 units within one frame, and the velocity reports this as if it
        // were real motion.
        Assert.Equal(30f * FramesPerSecond, rig.TargetVelocity.X, 0.5f);
        Assert.Equal(new Vector3(37f, 1f), rig.TargetPoint);
        // Damping still applies to the jump: the holder covers only 3 / 60 of the distance left.
        Assert.Equal(from + (37f - from) * 3f / FramesPerSecond, rig.CameraHolder.Position.X, 0.001f);
    }

    // A box without width confines nothing, not even upwards.
    [Theory]
    [InlineData(40f, 20f, 30f, 30f, 20f - HalfWidth, 2.5f)]
    [InlineData(40f, 20f, -30f, -30f, HalfWidth - 20f, -2.5f)]
    [InlineData(2f * HalfWidth, 15f, 30f, -30f, 0f, 0f)]
    [InlineData(0f, 20f, 30f, 30f, 30f, 30f)]
    public void The_view_stays_inside_the_boundary_box(
        float width, float height, float x, float y, float viewX, float viewY)
    {
        var rig = Rig("GlobalBoundary: {}");
        rig.RequireComponent<GlobalBoundary>().SetCameraBoundary(Vector2.Zero, new Vector2(width, height));
        _target.Position = new Vector3(x, y);

        Step();

        Assert.Equal(viewX, rig.CameraHolder.Position.X, 0.001f);
        Assert.Equal(viewY, rig.CameraHolder.Position.Y, 0.001f);
    }

    // A wall on the left at 0 holds while the point followed lies between it and one view's half width right of it.
    [Theory]
    [InlineData("Left 0", 5f, HalfWidth)]
    [InlineData("Left 0", -5f, -5f)]
    [InlineData("Left 0, Right 20", 10f, HalfWidth)]
    [InlineData("Right 20, Left 0", 10f, 20f - HalfWidth)]
    public void A_one_sided_wall_holds_the_view_back_and_the_first_added_wins_where_two_overlap(
        string walls, float x, float viewX)
    {
        // At 10 both walls of the last two cases apply but cannot both be kept, as they are 20
        // apart and the view is 26.667 wide. The order in the text is the order of adding, so it
        // decides the result.
        var rig = Rig("LocalRestrictions: {}");
        var restrictions = rig.RequireComponent<LocalRestrictions>();
        foreach (var wall in walls.Split(", "))
        {
            // Each wall is written as its side and its x coordinate, parted by a space.
            var (side, at) = (Enum.Parse<LocalRestrictionDirection>(wall.Split(' ')[0]), float.Parse(wall.Split(' ')[1]));
            restrictions.AddLocalRestrictionData(new LocalRestrictionData(side, new Vector2(at, 0f), 10f, 0f));
        }

        _target.Position = new Vector3(x, 0f);
        Step();

        Assert.Equal(viewX, rig.CameraHolder.Position.X, 0.001f);
    }

    [Fact]
    public void A_wall_is_listed_once_per_side_and_place_and_the_behaviour_rests_once_none_is_left()
    {
        var restrictions = Rig("LocalRestrictions: {}").RequireComponent<LocalRestrictions>();
        Assert.False(restrictions.IsBehaviourActive);
        var left = new LocalRestrictionData(LocalRestrictionDirection.Left, Vector2.Zero, 10f, 0f);
        var up = left with { Direction = LocalRestrictionDirection.Up };

        restrictions.AddLocalRestrictionData(left);
        // Same side and place as the first wall, so it adds no second entry. If it did, one
        // removal would leave a wall behind and the behaviour would still be active at the end.
        restrictions.AddLocalRestrictionData(left with { Size = 4f });
        restrictions.AddLocalRestrictionData(up);
        restrictions.RemoveLocalRestrictionData(left);
        Assert.True(restrictions.IsBehaviourActive);

        restrictions.RemoveLocalRestrictionData(up);
        Assert.False(restrictions.IsBehaviourActive);
    }

    [Fact]
    public void A_timed_zoom_changes_the_size_in_each_frame_until_it_is_due_and_then_rests()
    {
        var rig = Rig("SimpleZoom: {}");
        var zoom = rig.RequireComponent<SimpleZoom>();
        // From the default 7.5 down to 5.625 within one second, which is 60 frames. The loop runs
        // for 90, so the last 30 must leave the size alone.
        zoom.SetCameraOrthoSize(5.625f, 1f);

        var changes = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            var before = rig.Camera.OrthographicSize;
            Step();
            // An exact comparison, so that even the smallest change after the end is counted.
            changes += before == rig.Camera.OrthographicSize ? 0 : 1;
        }

        Assert.InRange(changes, 59, 61);
        Assert.Equal(5.625f, rig.Camera.OrthographicSize, 0.01f);
        Assert.False(zoom.IsBehaviourActive);
    }

    // With 32 frames a second and 0.4 s, progress runs in steps of 0.078125 and its last one ends at 1.015625.
    [Fact]
    public void The_last_step_of_a_timed_zoom_may_go_past_its_size()
    {
        // Set before the rig is made and before any frame runs, since the whole calculation rests
        // on this step length.
        FramesPerSecond = 32f;
        var rig = Rig("SimpleZoom: {}");
        var zoom = rig.RequireComponent<SimpleZoom>();
        zoom.SetCameraOrthoSize(8f);
        zoom.SetCameraOrthoSize(4f, 0.4f, Scalar.LerpUnclamped);

        Run(1f);

        // The unclamped easing lets the surplus through: 8 - 4 × 1.015625 = 3.9375, slightly past
        // the wanted 4.
        Assert.Equal(8f - 4f * 1.015625f, rig.Camera.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_new_zoom_goes_on_from_the_size_reached_so_far()
    {
        var rig = Rig("SimpleZoom: {}");
        var zoom = rig.RequireComponent<SimpleZoom>();
        zoom.SetCameraOrthoSize(8f);
        zoom.SetCameraOrthoSize(4f, 1f, Scalar.LerpUnclamped);
        Run(0.5f);

        // Half way from 8 to 4 the size is 6. From there, half the way to 2 ends at 4; starting
        // from the old goal of 4 it would be 3, and from 8 it would be 5.
        zoom.SetCameraOrthoSize(2f, 1f, Scalar.LerpUnclamped);
        Run(0.5f);

        Assert.Equal(4f, rig.Camera.OrthographicSize, 0.01f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(3f, true)]
    public void A_burst_that_ends_during_a_rolling_shake_sets_the_view_upright_only_if_it_rolled_it(
        float roll, bool isUpright)
    {
        var rig = Rig("CameraShake: {}", "CameraBurstShake: {}");
        rig.RequireComponent<CameraShake>().StartShake(new CameraShakeData(15f, Vector2.One, 2f));
        var burst = rig.RequireComponent<CameraBurstShake>();
        // Lets the steady shake tilt the holder before the burst begins.
        Step(10);

        burst.StartShake(new CameraBurstShakeData
        {
            Frequency = 20f,
            Duration = 0.1f,
            Multiplier = Curve.Linear(0f, 1f, 1f, 1f),
            Power = Vector2.One,
            RotationAmount = roll,
        });
        // Only the burst is over at this point. Without a roll of its own it leaves the tilt of
        // the other shake alone; with one it resets the rotation to identity on ending.
        RunUntil(() => !burst.IsBehaviourActive);

        Assert.Equal(isUpright, rig.CameraHolder.Rotation.IsIdentity);
    }

    // By default the full effect lies 100 behind the plane, and twice the opposite motion 10 in front of it.
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(50f, 1f, 0.5f)]
    [InlineData(250f, 1f, 1f)]
    [InlineData(-5f, 1f, -1f)]
    [InlineData(-50f, 1f, -2f)]
    [InlineData(50f, 0f, 0f)]
    public void Scenery_moves_by_a_share_of_the_camera_that_its_depth_decides(
        float depth, float strength, float share)
    {
        var parallax = Rig("ParallaxController: {}").RequireComponent<ParallaxController>();
        parallax.MotionMultiplier = strength;

        // The x and y of the position play no part, and depth itself is never moved.
        Assert.Equal(new Vector3(share, share, 0f), parallax.GetParallaxSpeedVector(new Vector3(3f, 4f, depth)));
    }

    [Fact]
    public void A_cut_moves_each_layer_by_the_jump_times_its_share_and_a_child_layer_by_its_parents()
    {
        var parallax = Rig("ParallaxController: {}").RequireComponent<ParallaxController>();
        var far = Layer(parallax, depth: 50f);
        var near = Layer(parallax, depth: 1f);
        // By its own depth of 1 this layer would move by a hundredth of the jump. As a child it
        // takes the motion of the far layer instead, and does not add its own.
        near.AttachParent(far);

        // The camera makes the whole jump in one frame, so the far layer moves by half of (10,
        // -4).
        _target.Position = new Vector3(10f, -4f);
        Step();

        Assert.Equal(new Vector3(5f, -2f, 50f), far.Transform.Position);
        Assert.Equal(new Vector3(5f, -2f, 1f), near.Transform.Position);
    }

    [Theory]
    [InlineData(5f, 9f, 5f, 2.5f)]
    [InlineData(10f, 9f, 10f, 5f)]
    [InlineData(-3f, 9f, 0f, 0f)]
    [InlineData(31f, 9f, 20f, 5f)]
    public void A_rail_gives_the_level_point_between_its_corners_and_the_nearest_corner_elsewhere(
        float x, float y, float railX, float railY)
    {
        var rail = new CameraRail([Vector3.Zero, new(10f, 5f), new(20f, 5f)], RailAxis.X);
        var target = new Vector3(x, y);

        // GetPointOnRail gives null outside the ends of the rail, at -3 and 31, and only then is
        // the nearest corner used. Between the ends the target's height does not matter: at x 5
        // the first slope gives 2.5.
        var onRail = rail.GetPointOnRail(target) ?? rail.GetClosestPointToRail(target);

        Assert.Equal(new Vector3(railX, railY), onRail);
    }

    [Fact]
    public void A_drawn_rail_is_sorted_along_its_axis_and_snapped_half_away_from_zero()
    {
        // The points are snapped relative to the drawer and then shifted by its position. With two
        // steps per unit, 1.25 becomes 2.5 steps, rounded to 3, which is 1.5. Likewise -1.25
        // becomes -1.5 and ends at 98.5; snapping after the shift would turn 98.75 into 99.
        var drawer = SpawnYaml("""
            position: [100, 0]
            CameraRailDrawer: { doSnap: true, snapStepPerUnit: 2, railPoints: [[6, 0], [1.25, -1.25], [-1.25, 3]] }
            """).RequireComponent<CameraRailDrawer>();

        Assert.Equal(
            [new Vector3(98.5f, 3f), new Vector3(101.5f, -1.5f), new Vector3(106f, 0f)], drawer.CameraRail!.RailPoints);
    }

    private static ParallaxLayer Layer(ParallaxController parallax, float depth)
    {
        var layer = new SceneObject("Layer").AddComponent<ParallaxLayer>(
            each => each.SetParallaxController(parallax));
        layer.Transform.Position = new Vector3(0f, 0f, depth);
        // The share depends on the depth, so it is worked out after the position is set. At depth
        // 0 it would be nothing and the layer would stand still.
        layer.CalculateSpeedVector();
        return layer;
    }

    /// <summary>
    /// A rate of 60 at 60 frames a second is exactly one whole frame's way, which is why the camera
    /// arrives at once.
    /// </summary>
    private CameraController Rig(params string[] behaviours) => Rig(60f, 60f, behaviours);

    private CameraController Rig(float horizontal, float vertical, params string[] behaviours)
    {
        // Each behaviour becomes one more entry in the component list, so the order of the
        // arguments is the order on the rig.
        var components = string.Concat(behaviours.Select(behaviour => $"\n  - {behaviour}"));
        var rig = SpawnYaml($$"""
            components:
              - Camera: {}
              - CameraController: { zDistance: -10, horizontalDamping: {{horizontal}}, verticalDamping: {{vertical}} }{{components}}
            """).RequireComponent<CameraController>();
        rig.SetTarget(_target);
        return rig;
    }
}

/// <summary>Writes its digit after those of the behaviours that ran before it in the stage.</summary>
public sealed class AppendsDigit : CameraBehaviour, ICameraDesitinationBehaviour
{
    [Authored] private int digit;
    [Authored] private int priority;

    public int CameraDestinationBehaviourPriority => priority;

    public void UpdateCameraDestionation()
    {
        var destination = CameraController.CameraDestinationPoint;
        // Reads what the behaviour before it left and writes it back one place further left: after
        // 2, the digit 1 gives 21.
        CameraController.CameraDestinationPoint = destination with { X = destination.X * 10f + digit };
    }
}
