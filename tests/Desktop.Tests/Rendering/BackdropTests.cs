/*
 * Checks the pixels drawn by EndlessSprite as the camera moves far from the origin. Each test
 * spawns a sprite with its own settings, places the view and compares the colour shown at world
 * positions, with black meaning that nothing is drawn there.
 */
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class BackdropTests : PixelTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Theory]
    [InlineData(-1001.5f, 0.5f, false, false, true)]
    [InlineData(300.5f, 40.5f, false, true, false)]
    [InlineData(300.5f, 40.5f, true, false, true)]
    [InlineData(0.5f, -20f, false, false, false)]
    [InlineData(0.5f, -20f, false, true, true)]
    public void An_endless_sprite_stays_in_step_wherever_the_camera_goes(
        float x, float y, bool repeatsVertically, bool fillsBelow, bool shows)
    {
        Spawn<EndlessSprite>(layer =>
        {
            layer.Sprite = Stripes(Red, Blue);
            layer.RepeatsVertically = repeatsVertically;
            layer.FillsBelow = fillsBelow;
        });
        View.Transform.Position = new Vector2(x, y);

        // The stripes alternate from unit to unit. The x values lie in even units (-1001.5 in
        // -1002, 300.5 in 300), which are red, and 7 units to either side lies an odd one, which
        // is blue.
        AssertShows(shows ? Red : Color.Black, x, y);
        AssertShows(shows ? Blue : Color.Black, x + 7f, y);
        AssertShows(shows ? Blue : Color.Black, x - 7f, y);
    }

    // A wall two units high, brick red along its top and blue along its foot, seen from inside it and from past
    // each edge.
    [Theory]
    [InlineData(1.5f, false, false, 1)]
    [InlineData(0.5f, false, false, 2)]
    [InlineData(30f, false, false, 0)]
    [InlineData(30f, false, true, 1)]
    [InlineData(-30f, true, false, 2)]
    [InlineData(-30f, false, true, 0)]
    public void Filling_past_an_edge_stretches_the_row_along_that_edge(float y, bool fillsBelow, bool fillsAbove, int shown)
    {
        Spawn<EndlessSprite>(layer =>
        {
            // Row 0 is the top of the texture. At one pixel per unit with its pivot in the lower
            // left corner, the wall covers y 0 to 2, red above 1 and blue below. Past an edge only
            // the fill of that side may show: at y 30 that is red from above, at -30 blue from
            // below.
            var rows = Texture.Paint("rows", 1, 2, (_, row) => row == 0 ? Red : Blue, pixelated: true);
            layer.Sprite = new Sprite(rows, Vector2.Zero, 1f);
            layer.FillsBelow = fillsBelow;
            layer.FillsAbove = fillsAbove;
        });
        View.Transform.Position = new Vector2(0.5f, y);

        // The case's number picks the colour: 0 for nothing drawn, 1 for the top row, 2 for the
        // bottom row.
        AssertShows(((Color[])[Color.Black, Red, Blue])[shown], 0.5f, y);
    }

    /// <summary>
    /// Two stripes make one period, so an odd offset such as 1 or -3 swaps the colours, and an even
    /// one such as 40 brings the pattern back to where it was.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1f, false)]
    [InlineData(-3f, false)]
    [InlineData(40f, true)]
    public void An_offset_slides_the_pattern_along_it(float offset, bool showsFirstStripe)
    {
        Spawn<EndlessSprite>(layer =>
        {
            layer.Sprite = Stripes(Red, Blue);
            layer.RepeatsVertically = true;
            layer.Offset = offset;
        });
        View.Transform.Position = new Vector2(300.5f, 40.5f);

        AssertShows(showsFirstStripe ? Red : Blue, 300.5f, 40.5f);
        AssertShows(showsFirstStripe ? Blue : Red, 307.5f, 40.5f);
    }
}
