/*
 * Checks the geometry that reaches the screen from sprites, lines, clips, glyphs, tilemaps, meshes
 * and gizmos. Several tests compare a row of one-unit cells starting at the origin, so their
 * scenes are placed to let one colour fill one cell. Where a test needs direct access to the draw
 * list or to gizmos, the nested Sketch renderer runs a delegate or draws a line.
 */
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class ShapeTests : PixelTest
{
    private static readonly Color R = Color.Red, G = Color.Green, B = Color.Blue, W = Color.White, K = Color.Black;

    public static TheoryData<SpriteDrawMode, Color[]> Fills => new()
    {
        { SpriteDrawMode.Simple, [R, G, W, B, K, K, K, K] },
        { SpriteDrawMode.Sliced, [R, G, G, W, W, W, B, K] },
        { SpriteDrawMode.Tiled, [R, G, W, G, W, G, B, K] },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Borders_keep_their_size_while_the_middle_fills_the_rest(SpriteDrawMode mode, Color[] expected)
    {
        var texture = Stripes(R, G, W, B).Texture;
        // The shift of 0.1 keeps colour changes off the sample points. Sliced, the two middle
        // stripes stretch to 2.5 units each, so green ends at -0.1 + 1 + 2.5 = 3.4, just before
        // the sample at 3.5. Tiled, they repeat two and a half times over the same 5 units.
        var sprite = Spawn<SpriteRenderer>(position: new Vector3(-0.1f, 0f));
        sprite.Sprite = new Sprite(texture, Vector2.Zero, 1f) { Border = new SpriteBorder(1, 0, 1, 0) };
        (sprite.DrawMode, sprite.Size) = (mode, new Vector2(7f, 1f));

        AssertRow(expected);
    }

    [Fact]
    public void A_trimmed_sprite_keeps_its_place_in_the_frame_also_when_flipped()
    {
        var sprite = Spawn<SpriteRenderer>(position: new Vector3(3f, -1f));
        sprite.Sprite = new Sprite("trimmed", Stripes(W, R, G, W).Texture, new Rect(1, 0, 2, 1), new(0.5f, 0f), 1f)
        {
            FrameSize = new Vector2(6f, 3f),
            TrimOffset = new Vector2(1f, 1f),
        };
        // The pivot is half of the 6 unit frame, so the frame starts at x = 0 and the trimmed part
        // at 1. Flipping mirrors about the pivot at x = 3, which moves red from 1..2 to 4..5.
        AssertRow(K, R, G, K, K, K);

        sprite.FlipX = true;
        AssertRow(K, K, K, G, R, K);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_sprite_looks_the_same_once_its_empty_parts_are_left_out(bool flipped)
    {
        var texture = Texture.Paint("blots", 200, 150, (x, y) =>
            (x / 32 + y / 64) % 3 == 0 ? R.WithAlpha(0.5f) : default);
        var sprite = Spawn<SpriteRenderer>();
        sprite.Sprite = new Sprite("part", texture, new Rect(10, 5, 170, 130), new Vector2(0.5f, 0.5f), 13f);
        sprite.FlipX = flipped;
        var list = new DrawList();

        var (whole, inParts) = (Capture.CaptureGame(), Capture.CaptureGame());
        RenderWorld.Current.Draw(list);

        // More than four vertices means that the sprite is no longer drawn as a single quad,
        // without which comparing the pictures would prove nothing about splitting.
        Assert.True(list.Vertices.Length > 4);
        Assert.DoesNotContain(whole.Pixels.Zip(inParts.Pixels), pair => Math.Abs(pair.First - pair.Second) > 3);
    }

    [Fact]
    public void A_line_repeats_its_texture_and_scrolls_it()
    {
        var line = Spawn<LineRenderer>(line => line.Points.AddRange(new Vector2(0f, 0.5f), new Vector2(5f, 0.5f)));
        (line.RepeatTexture, line.OwnMaterial.MainTexture.Sprite) = (true, Stripes(R, G, B));
        AssertRow(R, G, B, R, G, K);

        // The offset counts in whole textures, so a third of three stripes is one stripe. The
        // first cell then reads at 1/6 - 1/3 = -1/6, which wraps round to blue.
        line.OwnMaterial.MainTexture.Offset = new Vector2(-1f / 3f, 0f);
        AssertRow(B, R, G, B, R, K);
    }

    [Fact]
    public void Nested_clips_confine_drawing_to_what_they_share()
    {
        Spawn<Sketch>().Shapes = list =>
        {
            list.PushClip(new Rect(1f, 0f, 3f, 1f));
            list.AddQuad(list.VisibleArea, R);
            list.PushClip(new Rect(2f, 0f, 9f, 9f));
            list.AddQuad(list.VisibleArea, G);
            list.PopClip();
            // With the inner clip popped, the outer one still cuts this quad from 3..12 down to
            // 3..4.
            list.AddQuad(new Rect(3f, 0f, 9f, 1f), B);
            list.PopClip();
            list.AddQuad(new Rect(5f, 0f, 1f, 1f), W);
        };

        AssertRow(K, R, G, B, K, W);
        AssertShows(K, 2.5f, 1.5f);
    }

    [Fact]
    public void A_glyph_stays_crisp_however_much_it_is_enlarged()
    {
        var field = Texture.Paint("ramp", 4, 1, (x, _) => W.WithAlpha(0.2f + 0.2f * x));
        Spawn<Sketch>().Shapes = list => list.AddGlyph(field, new Rect(-2f, -1f, 4f, 2f), new Rect(0, 0, 4, 1), R);

        // The ramp's alpha crosses 0.5 at x = 0 and changes by only 0.2 a unit, so it is about
        // 0.48 and 0.52 at these points. Plain blending would show a half-strength red at both.
        AssertShows(K, -0.12f);
        AssertShows(R, 0.12f);
    }

    [Fact]
    public void Tiles_show_no_seams_wherever_the_camera_stands()
    {
        var map = Spawn<Tilemap>(position: new Vector3(980f, -20f));
        var tile = new Tile { Sprite = Sprite.White };
        map.SetTiles(new CellRect(0, 0, 40, 40), [.. Enumerable.Repeat(tile, 1600)]);
        map.SceneObject.AddComponent<TilemapRenderer>().Color = W.WithAlpha(0.5f);

        for (var i = 0; i < 8; i++)
        {
            // Each step moves the camera a quarter of a pixel across and half a pixel up, and odd
            // steps also tilt it. Half-transparent white over black is about 127, so an overlap
            // would show brighter and a gap darker.
            View.Transform.Position = new Vector3(1000f + i * 0.0125f, i * 0.025f);
            View.Transform.Angle = i % 2 * 7f;
            var greens = Capture.CaptureGame().Pixels.Where((_, index) => index % 4 == 1);
            Assert.DoesNotContain(greens, green => green is < 126 or > 129);
        }
    }

    [Fact]
    public void A_faint_gradient_is_dithered_instead_of_banded()
    {
        var (dark, light) = (Color.FromBytes(20, 20, 20), Color.FromBytes(21, 21, 21));
        Spawn<MeshRenderer>().Mesh = new Mesh([new(-8, -5), new(8, -5), new(8, 5), new(-8, 5)], [0, 1, 2, 0, 2, 3])
        {
            Colors = [dark, light, light, dark],
        };

        var picture = Capture.CaptureGame();

        // Column 80 lies a quarter of the way from 20 to 21. Banding would make the whole column
        // 20, which misses the average by more than the 0.1 allowed.
        Assert.Equal(20.25, Enumerable.Range(0, 180).Average(y => picture[80, y].R * 255f), 0.1);
    }

    [Fact]
    public void Gizmos_show_only_when_asked_for()
    {
        Spawn<Sketch>();
        AssertShows(K, 1f);

        RenderWorld.Current.GizmoMode = GizmoMode.Plain;
        AssertShows(G, 1f);
    }

    private sealed class Sketch : Renderer
    {
        public Action<DrawList>? Shapes { get; set; }

        public override Bounds Bounds => default;

        public override void Draw(DrawList list) => Shapes?.Invoke(list);

        protected override void OnDrawGizmos()
        {
            Gizmos.Color = G;
            Gizmos.DrawLine(Vector2.Zero, new Vector2(2f, 0f));
        }
    }
}
