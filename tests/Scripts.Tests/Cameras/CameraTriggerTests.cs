/*
 * Walks the runner through the triggers laid out along the camera course and checks what each does
 * to the view. The X values in the tests are places on that course, so moving a trigger in the
 * scene means changing them here. Most tests also check that the view comes back to the player
 * afterwards.
 */
using Orvex.Camera2D;

namespace Scripts.Tests.Cameras;

public sealed class CameraTriggerTests : CameraRigTest
{
    /// <summary>
    /// The size depends on where the runner is, not only on what was passed: going to 565 and back
    /// to 555 ends at 7.5 again, while turning round at 560 does not change it.
    /// </summary>
    [Theory]
    [InlineData(525, 530, 535, 6, 6)]
    [InlineData(555, 565, 555, 6, 7.5f)]
    [InlineData(555, 560, 555, 7.5f, 7.5f)]
    [InlineData(580, 590, 600, 6, 7.5f)]
    [InlineData(608, 617, 640, 6, 7.5f)]
    public void Zoom_triggers_set_the_size_along_the_way(
        float start, float via, float end, float sizeVia, float sizeAtEnd)
    {
        Begin(start);

        Travel(via);
        Assert.Equal(sizeVia, ViewSize, 0.01f);

        Travel(end);
        Assert.Equal(sizeAtEnd, ViewSize, 0.01f);
        Assert.False(Rig.RequireComponent<DynamicZoom>().IsBehaviourActive);
    }

    [Fact]
    public void A_point_of_interest_takes_the_view_and_gives_it_back()
    {
        Begin(645);

        Travel(658);
        // The view sits on the point itself, although the runner stands two units short of it.
        Assert.InRange(Vector2.Distance(View, new Vector2(660, -168)), 0, 0.05f);

        Travel(680);
        Assert.InRange(View.X, 680, 684);
        Assert.False(Rig.RequireComponent<PointOfInterest>().IsBehaviourActive);
    }

    [Fact]
    public void A_lookout_shows_its_sight_until_the_player_walks_on()
    {
        Begin(695);

        Travel(700);
        Assert.InRange(Vector2.Distance(View, new Vector2(712, -164)), 0, 0.05f);

        Travel(690);
        // The runner left towards the left, so the view leads to that side, up to four units
        // ahead.
        Assert.InRange(View.X, 686, 690);
    }

    [Fact]
    public void A_rail_sets_the_height_between_its_switches()
    {
        Begin(735);

        Travel(750);
        Assert.Equal(-168, View.Y, 0.01f);

        Travel(767);
        // Past 760 the rail drops 0.2 for each unit: with the target point at 767 the height is
        // -168 - 1.4 = -169.4. The rig's target point is used because it need not be where the
        // runner is.
        Assert.Equal(-168 - (Rig.TargetPoint.X - 760) * 0.2f, View.Y, 0.01f);

        // Off the rail, the view is back inside the dead zone around the point it follows.
        Travel(800, Floor + 6);
        Assert.InRange(View.Y - Rig.TargetPoint.Y, -2.1f, 0.7f);
        Assert.False(Rig.RequireComponent<RailMovement>().IsBehaviourActive);
    }

    [Theory]
    [InlineData(1600)]
    [InlineData(2100)]
    public void A_wall_stops_the_camera_at_the_same_place_on_any_screen(int screenWidth)
    {
        Loop.Rendering.ScreenSize = new Vector2Int(screenWidth, 900);
        Begin(810);

        Travel(839);

        // The distance to the wall is half the width of a 16 by 9 view of size 7.5, and it stays
        // so on the wider screen.
        Assert.Equal(840 - 40f / 3, View.X, 0.01f);
    }

    /// <summary>
    /// The circle's figures fit a core of radius 10: a centre moved 3 leaves 10 - 3 = 7 ahead, and
    /// one moved 9 leaves the root of 100 - 81, 4.359, straight up. The outer range stays 12 in
    /// both. The yaml is left open here and closed where it is spawned.
    /// </summary>
    [Theory]
    [InlineData("CircleInfluencePointTrigger: { centerOffset: [3, 0]", 1, 0, 12, 7)]
    [InlineData("CircleInfluencePointTrigger: { centerOffset: [9, 0]", 0, 1, 12, 4.359f)]
    [InlineData("RectangleInfluencePointTrigger: { centerOffset: [3, 0]", -1, 0, 15.5f, 10.5f)]
    [InlineData("RectangleInfluencePointTrigger: { centerOffset: [3, 0]", 0, 1, 7.5f, 5)]
    public void Ranges_run_from_the_centre_towards_the_target(string shape, float x, float y, float outer, float core)
    {
        Begin(700, -130);
        var area = SpawnYaml(shape + " }").RequireComponent<InfluencePointTrigger>();
        area.SetCameraControllerComponent(Rig);

        // One unit from the centre, to give the direction in which both ranges are measured.
        Rig.TargetPoint = area.Center + new Vector2(x, y);

        Assert.Equal(outer, area.GetOutsideRange(), 0.01f);
        Assert.Equal(core, area.GetCoreRange(), 0.01f);
    }
}
