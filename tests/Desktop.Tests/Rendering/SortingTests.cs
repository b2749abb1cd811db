/*
 * Checks which of several overlapping things ends up in front, across sorting layers, groups and
 * stacked cameras. Squares of different sizes share a centre, so sampling further out reveals what
 * lies below the smaller ones. Scenes for a second camera stand 100 units away, outside the view
 * of the first. The last test also bounds the draw calls and the memory that a frame takes.
 */
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class SortingTests : PixelTest
{
    [Theory]
    [InlineData(SortingLayer.Actors, -5, 5f, true)]
    [InlineData(SortingLayer.Scenery, 5, -5f, false)]
    [InlineData(SortingLayer.Default, 1, 5f, true)]
    [InlineData(SortingLayer.Default, 0, -1f, true)]
    [InlineData(SortingLayer.Default, 0, 0f, false)]
    public void Layer_counts_before_order_then_depth_then_age(SortingLayer layer, int order, float z, bool isInFront)
    {
        var red = Square(Color.Red, new Vector3(0f, 0f, z));
        (red.SortingLayer, red.SortingOrder) = (layer, order);
        Square(Color.Blue);

        // Age must survive being switched off and on: in the last case red is still the older one
        // and stays behind blue.
        red.Enabled = false;
        red.Enabled = true;

        AssertShows(isInFront ? Color.Red : Color.Blue);
    }

    [Fact]
    public void A_group_sorts_as_one_even_inside_another_until_it_is_disabled()
    {
        var (outer, inner) = (Spawn<SortingGroup>(), Spawn<SortingGroup>());
        var (red, green, blue) = (Square(Color.Red), Square(Color.Green, size: 4f), Square(Color.Blue, size: 1f));
        (red.SortingOrder, green.SortingOrder, blue.SortingOrder, inner.SortingOrder) = (9, 20, 1, 30);
        red.Transform.SetParent(inner.Transform);
        green.Transform.SetParent(outer.Transform);
        inner.Transform.SetParent(outer.Transform);

        // The outer group counts as order 0, below blue's 1, whatever its members say. Blue
        // reaches only 0.5 from the centre, so 0.75 shows the inside of the group, where the inner
        // group's 30 beats green's 20.
        AssertShows(Color.Blue);
        AssertShows(Color.Red, 0.75f);

        outer.Enabled = false;
        AssertShows(Color.Red);

        // Without either group the squares compare by their own orders, and green's 20 beats red's
        // 9.
        inner.Enabled = false;
        AssertShows(Color.Green);
    }

    [Fact]
    public void An_overlay_camera_draws_its_own_view_on_top_while_it_is_stacked_and_alive()
    {
        Square(Color.Red).SortingLayer = SortingLayer.Overlay;
        Square(Color.Blue, new Vector3(100f, 0f));
        var overlay = Spawn<Camera>(camera => camera.IsOverlay = true, new Vector3(100f, 0f));
        AssertShows(Color.Red);

        // The overlay camera's picture covers even a square in the Overlay sorting layer of the
        // first camera's world.
        View.Overlays.Add(overlay);
        AssertShows(Color.Blue);

        overlay.SceneObject.Destroy();
        Step();
        AssertShows(Color.Red);
    }

    [Fact]
    public void The_interfaces_of_a_stack_lie_over_all_its_worlds_in_the_order_of_the_stack()
    {
        var page = Spawn<SortingGroup>();
        page.SortingLayer = SortingLayer.UI;
        Square(Color.Red).Transform.SetParent(page.Transform);
        Square(Color.Blue, new Vector3(100f, 0f), size: 4f);
        Square(Color.Green, new Vector3(100f, 0f), size: 1f).SortingLayer = SortingLayer.UI;
        var overlay = Spawn<Camera>(camera => (camera.IsOverlay, camera.OrthographicSize) = (true, 4.5f), new(100f, 0f));

        View.Overlays.Add(overlay);

        // From back to front come the overlay's blue world, the first camera's red interface and
        // the overlay's green one. They reach 2, 1 and 0.5 units from the centre, so the three
        // samples each meet a different one.
        AssertShows(Color.Green);
        AssertShows(Color.Red, 0.75f);
        AssertShows(Color.Blue, 1.5f);
    }

    [Fact]
    public void A_rolled_camera_turns_the_picture_and_sees_what_comes_into_view()
    {
        Square(Color.Red, new Vector3(0f, 7f));
        View.Transform.Angle = 90f;

        // Pixel 300 is (300 - 160) / 20 = 7 units right of the centre, which after the quarter
        // turn is 7 units up in the world. An upright camera sees only 4.5 units up.
        Assert.Equal(Color.Red, Capture.CaptureGame()[300, 90]);
    }

    [Fact]
    public void Many_textures_share_few_draw_calls_and_a_steady_frame_allocates_nothing()
    {
        Color[] colors = [.. Enumerable.Range(0, 20).Select(i => new Color(i / 20f, 1f - i / 20f, 0.5f))];
        for (var i = 0; i < colors.Length; i++)
            Spawn<SpriteRenderer>(position: new Vector3(i % 5, i / 5)).Sprite = Stripes(colors[i]);
        Square(Color.Red, new Vector3(-4f, 0f)).SceneObject.AddComponent<SortingGroup>();
        Spawn<Light>(position: new Vector3(-6f, 0f));

        for (var i = 0; i < colors.Length; i++)
            AssertShows(colors[i], i % 5 + 0.5f, i / 5 + 0.5f);
        Assert.InRange(Capture.DrawCalls, 1, 7);
        Assert.Equal(0, SteadyAllocation(Capture.DrawGame));
    }
}
