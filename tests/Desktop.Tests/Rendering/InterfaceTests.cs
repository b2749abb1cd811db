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

        foreach (var (index, quarter) in quartersInReadingOrder.Index())
            AssertShows(quarter == '#' ? Color.White : Color.Black, index % 2 * 4f - 2f, 2f - index / 2 * 4f);
    }

    [Fact]
    public void A_greatly_enlarged_letter_keeps_a_sharp_edge_inside_its_outline()
    {
        SpawnYaml("WorldText: { text: I, size: 10, style: { font: Bold, outline: { color: ff0000, width: 0.08 } } }");

        var picture = Capture.CaptureGame();
        var row = Enumerable.Range(160, 80).Select(x => picture[x, 90]).ToList();

        Color[] bands = [Color.White, Color.Red, Color.Black];
        Assert.Equal(bands, row.Where(bands.Contains).Distinct());
        Assert.InRange(row.Count(pixel => pixel == Color.Red), 14, 17);
        Assert.InRange(row.Count(pixel => !bands.Contains(pixel)), 0, 4);
    }
}
