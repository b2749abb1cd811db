/*
 * Checks what canvases draw and where they can be hit. Pages are built from YAML and drawn into a
 * list whose vertices the tests count, four to an image. The last test measures the memory that a
 * settled frame allocates.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasDrawingTests : UiTest
{
    [Fact]
    public void Parents_are_drawn_before_children_and_alpha_is_inherited()
    {
        Page("""
            Outer:
              UiGroup: { alpha: 0.5 }
              Image: {}
              children:
                - { UiGroup: { alpha: 0.5 }, Image: {} }
                - { UiGroup: { alpha: 0 }, children: [{ Image: {} }] }
                - { UiGroup: { alpha: 0, enabled: false }, Image: { color: [1, 1, 1, 0.25] } }
            After: { Canvas: {}, Image: {} }
            """);

        // Alphas multiply down the tree: 0.5, then 0.5 × 0.5 = 0.25. The group at 0 draws nothing,
        // while the disabled one is ignored, giving 0.5 × 0.25 = 0.125.
        Assert.Equal([0.5f, 0.25f, 0.125f, 1f], Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Multiply.A));
    }

    [Fact]
    public void A_canvas_is_drawn_once_by_the_overlay_camera_that_sees_it()
    {
        var overlay = Spawn<Camera>(camera => camera.IsOverlay = true, new Vector3(500f, 0f));
        Camera.Overlays.Add(overlay);

        Page("Sheet: { Image: {} }");

        Assert.Same(overlay, Canvas.RootOf(Get<Image>("Sheet"))!.Camera);
        Assert.Equal(4, Draw().Vertices.Length);
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_where_it_stands_and_culled_out_of_view()
    {
        var sign = SpawnYaml("""
            { position: [5, 0], scale: 0.0625, UiRect: { size: 20 }, Canvas: { space: World }, Image: {} }
            """);

        // The sign is 20 × 0.0625 = 1.25 wide around x = 5, so it ends at 5.625: 5.5 hits and 6
        // misses.
        Assert.Same(sign, HitTest.At(Camera.WorldToScreenPoint(new Vector2(5.5f, 0f)))?.SceneObject);
        Assert.Null(HitTest.At(Camera.WorldToScreenPoint(new Vector2(6f, 0f))));

        Camera.Transform.Position = new Vector3(-50f, 0f);
        Assert.Equal(0, Draw().Vertices.Length);
    }

    [Fact]
    public void A_steady_frame_of_the_whole_kit_allocates_nothing_even_under_a_finger()
    {
        AddContentFolder("tests/content");
        SceneLoader.Load("UiKit");
        // Lets the page settle first, so that one-time allocations are not measured.
        Run(1f);
        Touch(TouchPhase.Began, 60, 20);
        Run(1f);
        var list = new DrawList();

        Assert.Equal(0, SteadyAllocation(() =>
        {
            Step();
            Loop.Rendering.Draw(list);
        }));
        // Shows that text was really drawn, as an empty picture would allocate nothing either.
        Assert.Contains(list.Batches.ToArray(), batch => batch.HasGlyphs);
    }
}
