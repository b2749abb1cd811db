using Engine.Rendering;
using Orvex.Camera2D;

namespace Scripts.Tests.Cameras;

public sealed class CameraFollowingTests : CameraRigTest
{
    /// <summary>
    /// Forty units above Floor.
    /// </summary>
    private const float OpenAir = -130f;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, -1)]
    [InlineData(144, 1)]
    public void Keeps_ahead_of_a_runner(float framesPerSecond, int direction)
    {
        // Set before anything moves, since Travel divides its speed by it: at 8 units a second a
        // frame covers 0.27 units at 30 frames and 0.06 at 144, and the lead must come out the
        // same.
        FramesPerSecond = framesPerSecond;
        Begin(700, OpenAir);

        // No rest, so the lead is measured while the run is still fresh and not after the view has
        // settled.
        Travel(700 + 30 * direction, OpenAir, rest: 0);

        // Multiplying by the direction makes a lead positive both ways: for a run to the left, a
        // view at 668 and a runner at 670 give -2 * -1 = 2.
        Assert.InRange((View.X - Runner.Position.X) * direction, 1.5f, 2.5f);
    }

    [Fact]
    public void Rests_through_a_hop_and_shows_the_ground_below_a_fast_fall()
    {
        Begin(700, OpenAir);
        var height = View.Y;

        Travel(700, OpenAir + 1.9f, rest: 0.5f);
        Assert.Equal(height, View.Y, 0.001f);

        // The view is read the moment the fall ends. In a view 15 high a runner at mid-height has
        // 7.5 units below, so the upper bound fails if the camera lags behind and leaves the
        // runner under the middle.
        Travel(700, OpenAir - 25, speed: 30, rest: 0);
        Assert.InRange(Runner.Position.Y - Rig.Camera.VisibleArea.Bottom, 4.5f, 7.5f);
    }

    [Fact]
    public void Comes_back_to_a_player_who_stands_still_on_a_step_inside_the_dead_zone()
    {
        Begin(700, OpenAir);
        var height = View.Y;

        // The short rest shows that the step alone does not move the view. Only the three further
        // seconds bring it up, by the full 1.9.
        Travel(702, OpenAir + 1.9f, rest: 0.3f);
        Assert.Equal(height, View.Y, 0.001f);

        Run(3);
        Assert.Equal(height + 1.9f, View.Y, 0.05f);
    }

    [Fact]
    public void A_pause_leaves_the_last_velocity_and_a_camera_that_still_follows()
    {
        Begin(700, OpenAir);
        // Without a rest the velocity is read as the runner arrives, before the camera has had
        // time to settle.
        Travel(704, OpenAir, speed: 6, rest: 0);
        var velocity = Rig.CameraHolderVelocity;

        Time.Scale = 0;
        // A move asked for while time stands still must neither disturb the velocity nor leave the
        // rig stuck, which the later walk to 720 proves.
        Rig.RequireComponent<CinematicTargets>().MoveToDefaultTarget(0, 1);
        Step(3);
        Assert.Equal(velocity, Rig.CameraHolderVelocity);

        Time.Scale = 1;
        Travel(720, OpenAir);
        Assert.InRange(View.X, 720, 724);
    }

    /// <summary>
    /// The room spans 0 to 27 across and 0 to 60 up. Half a view is 7.5 high, so the centre stops
    /// at 60 - 7.5 = 52.5 above and at 7.5 below. A view is about 26.7 wide, nearly the whole room,
    /// and X comes to the middle from either side.
    /// </summary>
    [Theory]
    [InlineData(10, 60, 13.5f, 52.5f)]
    [InlineData(70, -5, 13.5f, 7.5f)]
    public void The_view_stays_inside_the_room(float x, float y, float viewX, float viewY)
    {
        AddShaft();

        Begin(x, y, "Shaft");

        Assert.Equal(viewX, View.X, 0.001f);
        Assert.Equal(viewY, View.Y, 0.001f);
    }

    // The shaft is 60 high; a view is 15. Standing mid-shaft, the floor sits a quarter of the way up the view; on
    // the shaft's own floor the view can go no lower than the room.
    [Theory]
    [InlineData(31, 0.22f, 0.3f)]
    [InlineData(45, 0.22f, 0.3f)]
    [InlineData(4, 0.2f, 0.2f)]
    public void Arrives_with_the_floor_low_in_the_view_and_keeps_it_there_at_rest(float y, float least, float most)
    {
        AddShaft();
        // The runner's trigger box is two high, so the feet are one unit below its position.
        var feet = y - 1;

        Begin(13, y, "Shaft");
        // The share of the view's height that lies below the feet. With y at 4 the feet are at 3
        // and the view's bottom at 0, so 3 / 15 = 0.2.
        var onArrival = (feet - Rig.Camera.VisibleArea.Bottom) / (2 * ViewSize);
        Run(2);
        var atRest = (feet - Rig.Camera.VisibleArea.Bottom) / (2 * ViewSize);

        Assert.InRange(onArrival, least - 0.001f, most + 0.001f);
        Assert.Equal(onArrival, atRest, 0.001f);
    }

    [Fact]
    public void Stays_at_a_fatal_hit_and_cuts_to_the_respawn()
    {
        Begin(700, OpenAir);

        Raise(new PlayerFatalHurtEvent(default!));
        // The player is carried 100 units in a second, and the view has to stay where the hit
        // happened.
        Travel(600, OpenAir, speed: 100, rest: 1);
        Assert.Equal(700, View.X, 1f);

        Raise(new PlayerRespawnedEvent());
        // No frame runs between the event and this check, so the cut has to happen while the event
        // is being handled.
        Assert.Equal(600, View.X, 1f);
    }

    [Fact]
    public void Stops_following_sideways_for_as_long_as_the_player_climbs_a_wall()
    {
        // The runner that Begin spawns has no Player component and so no climb state to enter; the
        // real player is loaded instead.
        var player = Content.Load<Template>("player/Player").Instantiate().RequireComponent<Player>();
        var rig = Content.Load<Template>("camera/CameraRig").Instantiate().RequireComponent<CameraController>();
        // Remembered because leaving the wall must restore this value. A damping of zero is how
        // the climb stops sideways following.
        var damping = rig.HorizontalDamping;
        Step();

        player.WallClimbState.EnterState();
        Assert.Equal(0, rig.HorizontalDamping);

        player.WallClimbState.ExitState();
        Assert.Equal(damping, rig.HorizontalDamping);
    }

    [Fact]
    public void Rest_zooms_in_and_returns_to_the_first_size()
    {
        Begin(700, OpenAir);
        // A size other than the first one, so that ending at 7.5 proves a return to the first size
        // and not to the one held before the rest.
        Rig.RequireComponent<SimpleZoom>().SetCameraOrthoSize(9);

        Raise(new PlayerEnterRestingEvent());
        Run(0.75f);
        // Halfway through the zoom the size is midway between 9 and 5.625, about 7.31.
        Assert.Equal((9 + 5.625f) / 2, ViewSize, 0.01f);

        Raise(new PlayerExitRestingEvent());
        Run(2);
        Assert.Equal(7.5f, ViewSize, 0.01f);
    }

    [Fact]
    public void A_switch_glides_to_the_new_target_and_then_lets_go()
    {
        Begin(700, OpenAir);
        var other = new SceneObject("Other").Transform;
        other.Position = new Vector3(730, OpenAir);
        var targetSwitch = Rig.RequireComponent<TargetSwitch>();

        targetSwitch.SetTarget(other);
        // A quarter of a second in, the view is part of the way along the 30 units, which tells a
        // glide from a cut.
        Run(0.25f);
        Assert.InRange(View.X, 705, 715);

        Run(0.7f);
        Assert.False(targetSwitch.IsBehaviourActive);
        // The runner still stands at 700, so the view stays with the new target even after the
        // switch has ended.
        Assert.InRange(View.X, 729, 734);
    }

    [Fact]
    public void A_held_height_moves_only_when_asked()
    {
        Begin(700, OpenAir);
        var manual = Rig.RequireComponent<ManualVerticalMovement>();
        manual.SetBehaviourActive(true);
        // One frame passes before the height is read, so that it is the height being held.
        Step();
        var height = View.Y;

        Travel(700, OpenAir + 4);
        Assert.Equal(height, View.Y, 0.01f);

        manual.DoUpdateDestinationHeight(CameraEases.SineEaseInOut, 1);
        Run(4);
        Assert.Equal(height + 4, View.Y, 0.01f);
    }

    /// <summary>
    /// The view keeps its width of 26.67 by growing taller: 13.33 / 1.6 = 8.333 for 1600 by 1000.
    /// At 1200 by 900 that would give 10, but the size stops at 9.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 7.5f)]
    [InlineData(1600, 1000, 8.333f)]
    [InlineData(1200, 900, 9f)]
    public void A_narrow_screen_gets_a_taller_view(int width, int height, float size)
    {
        Loop.Rendering.ScreenSize = new Vector2Int(width, height);

        Begin(700, OpenAir);

        Assert.Equal(size, ViewSize, 0.001f);
    }

    [Theory]
    [InlineData("Sun", 1f)]
    [InlineData("Elders", 0.46f)]
    [InlineData("Undergrowth", -0.3f)]
    public void A_backdrop_moves_by_depth_from_the_bottom_left_view_wherever_the_player_enters(string name, float share)
    {
        var authored = Content.Load<Template>("scenery/thornwood/Backdrop").Root.Transform.FindChild(name)!.Position;
        // The centre of the lowest, leftmost view in a room whose corner is at (500, -200). Layers
        // are measured from here and not from where the player enters.
        var firstView = new Vector2(500 + 40f / 3, -200 + 7.5f);
        Begin(800, OpenAir);

        Travel(790, OpenAir - 8, rest: 0);

        // When the view moves 10 units, a share of 1 carries the layer 10 along with it, 0.46
        // carries it 4.6, and -0.3 moves it 3 the other way.
        var expected = firstView + authored.XY + (View.XY - firstView) * share;
        var layer = Find.First<RoomBackdrop>()!.Transform.FindChild(name)!;
        Assert.InRange(Vector2.Distance(expected, layer.Position), 0, 0.01f);
    }

    [Fact]
    public void An_overlay_joins_the_main_camera_of_its_own_scene_only()
    {
        AddContent(
            "scenes/Layered.yaml", "children: [{ template: camera/CameraRig }, { template: camera/OverlayCamera }]");
        Begin(0, 0, "Layered");

        SceneLoader.Load("CameraCourse", LoadMode.Additive);
        Step(5);

        var cameras = Find.AllWithTag(Tags.MainCamera).Select(rig => rig.RequireComponent<Camera>());
        // The counts are in the order the cameras are found: the first scene's camera has its
        // overlay, the one loaded later has none.
        Assert.Equal([1, 0], cameras.Select(camera => camera.Overlays.Count));
    }

    [Fact]
    public void Following_allocates_nothing()
    {
        Begin(660);
        // A running shake makes the measured update cover the shaking too.
        Rig.RequireComponent<CameraShake>().StartShake(Content.Load<CameraShakePreset>("shakes/Rumble"));

        Assert.Equal(0, SteadyAllocation(Rig.UpdateController));
    }

    /// <summary>A room three units high, as a tower's shaft is.</summary>
    private void AddShaft()
    {
        // Three tiles, each 27 by 20, centred at heights 10, 30 and 50, fill the shaft from 0 to
        // 60 without gaps.
        var tiles = Enumerable.Range(0, 3)
            .Select(row => new RoomTileData(row, new Bounds(new Vector3(13.5f, 10 + 20 * row), new Vector3(27, 20))));
        var location = new LocationData();
        location.Init("Tower", "", [new RoomData("Shaft", default, [.. tiles], [], false)], [], []);
        var room = SceneObject.CreateDormant("Room");
        room.Tag = Tags.Room;
        // The field is named by a string, so the compiler will not notice if it is renamed in
        // Room.
        room.AddComponent<Room>().With("locationData", location);
        Scenes.Add("Shaft", Content.Load<Template>("camera/CameraRig").Root, room);
    }
}
