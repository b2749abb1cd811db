/*
 * Checks how a UiRect turns anchors, margins, size and position into a place, and what keeps that
 * place when a parent, an anchor or the camera changes. Areas are given as left, bottom, width and
 * height from the page's centre. Apart from the camera test, changes are asserted without a frame
 * passing, so they must take effect within the call.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTests : UiTest
{
    /// <summary>
    /// The item's pivot follows its TopRight anchor, so its own top right corner lies at (50 - 5,
    /// 30 - 5). That gives left 35 and bottom 15 before a test changes anything.
    /// </summary>
    private const string TwoBoxes = """
        Box:
          UiRect: { size: [100, 60] }
          children:
            Item: { UiRect: { anchor: TopRight, position: [-5, -5], size: [10, 10] } }
        Other: { UiRect: { position: [0, -50], size: [40, 20] } }
        """;

    /// <summary>
    /// Four margins run left, bottom, right, top: [1, 2, 3, 4] leaves 100 - 1 - 3 = 96 by 60 - 2 -
    /// 4 = 54. Two margins are horizontal and vertical.
    /// </summary>
    [Theory]
    [InlineData("{}", -50, -30, 100, 60)]
    [InlineData("{ size: [20, 10], position: [5, 0] }", -5, -5, 20, 10)]
    [InlineData("{ anchor: TopLeft, size: [20, 10], position: [4, -2] }", -46, 18, 20, 10)]
    [InlineData("{ anchor: Right, pivot: [0, 0], size: [20, 10] }", 50, 0, 20, 10)]
    [InlineData("{ margin: [1, 2, 3, 4] }", -49, -28, 96, 54)]
    [InlineData("{ anchor: BottomEdge, size: [0, 12], margin: [10, 0] }", -40, -30, 80, 12)]
    [InlineData("{ anchor: [0.5, 0, 1, 0.5], margin: [10, 0, 0, 0] }", 10, -30, 40, 30)]
    public void A_rectangle_is_placed_as_written(string rect, float left, float bottom, float width, float height)
    {
        Page($"Box: {{ UiRect: {{ size: [100, 60] }}, children: {{ Item: {{ UiRect: {rect} }} }} }}");

        AssertArea("Item", left, bottom, width, height);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Children_follow_a_resize_within_the_call(bool isActive)
    {
        Page(TwoBoxes);
        Get<UiRect>("Box").SceneObject.SetActive(isActive);

        Get<UiRect>("Box").SizeOffset = new Vector2(200f, 60f);

        AssertArea("Item", 85, 15, 10, 10);
    }

    [Fact]
    public void A_position_given_to_the_transform_is_kept_through_a_resize_and_by_a_copy()
    {
        Page(TwoBoxes);
        var item = Get<UiRect>("Item");

        // The pivot moves to (20, 10) while the anchor stays at the box's corner (50, 30), so the
        // anchored position becomes (-30, -20).
        item.Transform.LocalPosition = new Vector3(20f, 10f);
        var copy = item.SceneObject.Instantiate(item.Transform.Parent).RequireComponent<UiRect>();
        // The corner moves from 50 to 60, which carries both the item and its copy from x 20 to
        // 30.
        Get<UiRect>("Box").SizeOffset = new Vector2(120f, 60f);

        Assert.Equal(new Vector2(-30f, -20f), item.AnchoredPosition);
        Assert.Equal(new Vector3(30f, 10f), item.Transform.LocalPosition);
        Assert.Equal(item.Transform.LocalPosition, copy.Transform.LocalPosition);
    }

    /// <summary>
    /// Without keeping the place, the item hangs from the corner of Other at (20, -40): 20 - 5 - 10
    /// = 5 and -40 - 5 - 10 = -55.
    /// </summary>
    [Theory]
    [InlineData(true, 35, 15)]
    [InlineData(false, 5, -55)]
    public void A_new_parent_keeps_either_the_place_or_the_anchored_position(bool keepsPlace, float left, float bottom)
    {
        Page(TwoBoxes);

        Get<UiRect>("Item").Transform.SetParent(Get<UiRect>("Other").Transform, keepsPlace);

        AssertArea("Item", left, bottom, 10, 10);
    }

    [Fact]
    public void Reanchoring_moves_nothing()
    {
        Page(TwoBoxes);

        Get<UiRect>("Item").Reanchor(Anchors.Fill);

        AssertArea("Item", 35, 15, 10, 10);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_canvas_covers_the_view_of_a_moved_rolled_and_zoomed_camera(int width, int height)
    {
        Page("Corner: { UiRect: { anchor: TopRight, position: [-24, -24] } }");

        Loop.Rendering.ScreenSize = new Vector2Int(width, height);
        (Camera.Transform.Position, Camera.Transform.Angle, Camera.OrthographicSize) = (new(300f, -40f), 20f, 5f);
        Step();

        var pixel = Camera.WorldToScreenPoint(Get<UiRect>("Corner").Transform.Position);
        // The page is 240 units high at both sizes, so 24 units are a tenth of the height: 72
        // pixels at 720 and 144 at 1440.
        Assert.Equal(width - height / 10f, pixel.X, 0.1f);
        Assert.Equal(height * 0.9f, pixel.Y, 0.1f);
    }
}
