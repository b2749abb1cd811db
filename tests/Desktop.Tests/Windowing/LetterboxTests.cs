/*
 * Checks Letterbox.Fit with worked sizes: 1280 by 1024 leaves (1024 - 720) / 2 = 152 beside the
 * view, and an empty window still gives a size of 1 by 1.
 */
using Desktop.Windowing;

namespace Desktop.Tests.Windowing;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(3440, 1440, 440, 0, 2560, 1440)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_view_is_the_largest_centred_16_by_9(int width, int height, int x, int y, int across, int up)
    {
        var view = Letterbox.Fit(new Vector2Int(width, height));

        Assert.Equal((new Vector2Int(x, y), new Vector2Int(across, up)), (view.Origin, view.Size));
    }
}
