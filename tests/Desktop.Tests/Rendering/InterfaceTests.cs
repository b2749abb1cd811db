/*
 * Checks how interface elements and world text look by spawning them from YAML and reading pixels
 * back from a rendered frame. PixelTest supplies the camera and the capture, so a test only builds
 * its scene and compares colours at chosen points. Sample points are fixed for images, but for a
 * backing they follow the measured area of the text.
 */
using Engine.Rendering;
using Engine.Text;

namespace Desktop.Tests.Rendering;

public sealed class InterfaceTests : PixelTest
{
    [Theory]
    [InlineData("Image: {}", "####")]
    [InlineData("Image: { fillAmount: 0.5 }", "#.#.")]
    [InlineData("Image: { fillAmount: 0.5, fill: Downwards }", "##..")]
    [InlineData("Image: { fillAmount: 0.25, fill: Clockwise }", ".#..")]
    [InlineData("Image: { fillAmount: 0.7, fill: Clockwise }", ".###")]
    [InlineData("RectMask: { padding: [0, 0, 0, 120] }, children: [{ Image: {} }]", "..##")]
    [InlineData(
        "RectMask: { padding: [213, 0, 0, 0] }, children: [{ RectMask: { padding: [0, 0, 0, 120] }, Image: {} }]",
        "...#")]
    public void Fills_and_masks_show_the_right_quarters(string content, string quartersInReadingOrder)
    {
        SpawnYaml($"{{ Canvas: {{}}, children: [{{ {content} }}] }}");
        Step();

        // Index 0 to 3 maps to (-2, 2), (2, 2), (-2, -2) and (2, -2), one point in each quarter.
        // Index 3 gives 1 * 4 - 2 = 2 across and, by integer division, 2 - 1 * 4 = -2 up.
        foreach (var (index, quarter) in quartersInReadingOrder.Index())
            AssertShows(quarter == '#' ? Color.White : Color.Black, index % 2 * 4f - 2f, 2f - index / 2 * 4f);
    }

    [Fact]
    public void A_greatly_enlarged_letter_keeps_a_sharp_edge_inside_its_outline()
    {
        SpawnYaml("WorldText: { text: I, size: 10, style: { font: Bold, outline: { color: ff0000, width: 0.08 } } }");

        var picture = Capture.CaptureGame();
        var row = Enumerable.Range(160, 80).Select(x => picture[x, 90]).ToList();

        // The row runs from the centre to the right and Distinct keeps first appearances, so the
        // order must be white, red, black. An outline of 0.08 at size 10 is 0.8 units, or 16
        // pixels at 20 a unit.
        Color[] bands = [Color.White, Color.Red, Color.Black];
        Assert.Equal(bands, row.Where(bands.Contains).Distinct());
        Assert.InRange(row.Count(pixel => pixel == Color.Red), 14, 17);
        Assert.InRange(row.Count(pixel => !bands.Contains(pixel)), 0, 4);
    }

    // A backing that reaches a unit and a half past the words across, and half a unit up and down.
    [Theory]
    [InlineData("I", 1f, 1.3f, 0f, true)]
    [InlineData("I", 1f, 1.7f, 0f, false)]
    [InlineData("I", 1f, 0f, 0.3f, true)]
    [InlineData("I", 1f, 0f, 0.7f, false)]
    [InlineData("I", 0f, 1.3f, 0f, false)]
    [InlineData("", 1f, 1.3f, 0f, false)]
    public void A_backing_lies_behind_the_words_and_fades_with_them(
        string text, float alpha, float pastRight, float pastTop, bool backed)
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var words = SpawnYaml($$"""
            WorldText: { text: "{{text}}", size: 2, style: { font: Bold }, backingPadding: [1.5, 0.5] }
            """).RequireComponent<WorldText>();
        words.Backing = new Sprite(Texture.Paint("grey", 1, 1, (_, _) => grey, pixelated: true), Vector2.One / 2f, 1f);
        words.Alpha = alpha;
        Step();

        var area = words.LocalArea;
        // A zero pastTop selects the right edge, where 1.3 lies inside the padding of 1.5 and 1.7
        // outside it.
        var point = pastTop == 0f
            ? new Vector2(area.Right + pastRight, area.Center.Y)
            : new Vector2(area.Center.X, area.Top + pastTop);
        AssertShows(backed ? grey : Color.Black, point.X, point.Y);
    }
}
