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

        AssertShows(shows ? Red : Color.Black, x, y);
        AssertShows(shows ? Blue : Color.Black, x + 7f, y);
        AssertShows(shows ? Blue : Color.Black, x - 7f, y);
    }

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
