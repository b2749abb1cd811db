using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

/// <summary>
/// Draws through the real renderer, with a camera on the origin that sees 16 x 9 units at 20 pixels each.
/// </summary>
public abstract class PixelTest : EngineTest
{
    private const float Tolerance = 4f / 255f;
    private static readonly Vector2Int Size = new(320, 180);

    private readonly GameWindow _window = GameWindow.OpenHidden();

    protected PixelTest()
    {
        Capture = new FrameCapture(_window.Gl, Size);
        View = Spawn<Camera>(camera => camera.OrthographicSize = 4.5f);
    }

    protected FrameCapture Capture { get; }

    protected Camera View { get; }

    public override void Dispose()
    {
        Capture.Dispose();
        _window.Dispose();
        base.Dispose();
    }

    protected static SpriteRenderer Square(Color color, Vector3 position = default, float size = 2f)
    {
        var square = Spawn<SpriteRenderer>(position: position);
        (square.Sprite, square.Color, square.Transform.LocalScale) = (Sprite.White, color, Vector3.One * size);
        return square;
    }

    /// <summary>
    /// A sprite of hard-edged upright stripes, each a unit square, with its pivot at the bottom left.
    /// </summary>
    protected static Sprite Stripes(params Color[] colors) =>
        new(Texture.Paint("stripes", colors.Length, 1, (x, _) => colors[x], pixelated: true), Vector2.Zero, 1f);

    protected Color ColorAt(float x, float y)
    {
        var picture = Capture.CaptureGame();
        var pixel = View.WorldToScreenPoint(new Vector2(x, y));
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    protected void AssertShows(Color expected, float x = 0f, float y = 0f)
    {
        var actual = ColorAt(x, y);
        var error = actual - expected;
        Assert.True(
            new[] { error.R, error.G, error.B }.All(channel => MathF.Abs(channel) <= Tolerance),
            $"({x}, {y}) shows {actual}, not {expected}.");
    }

    /// <summary>Checks the middles of the unit squares to the right of the origin.</summary>
    protected void AssertRow(params Color[] expected)
    {
        for (var x = 0; x < expected.Length; x++)
            AssertShows(expected[x], x + 0.5f, 0.5f);
    }
}
