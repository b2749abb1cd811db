using Engine.Rendering;
using Orvex.SpriteUtilities;

namespace Desktop.Tests.Rendering;

public sealed class HealthBarTests : PixelTest
{
    [Fact]
    public void Of_two_enemies_side_by_side_the_nearer_bar_hides_the_fill_of_the_other()
    {
        // Close enough that the bars, a little over a unit wide and a fifth high, fill the view.
        View.OrthographicSize = 0.5f;
        var (behind, front) = (Bar(new Vector3(0f, 0f)), Bar(new Vector3(0.3f, -0.06f)));

        // The fill of the bar behind, once where the other bar's back covers it and once in the open.
        var covered = ColorAt(0.2f, 0.005f);
        var open = ColorAt(-0.4f, 0.005f);

        Assert.True(open.R > 0.5f, $"The fill shows {open} in the open.");
        Assert.True(covered.R < open.R / 2f, $"The fill shows {covered} through the bar in front of it.");

        // Sorted piece by piece, each fill would lie over both backs.
        (behind.Enabled, front.Enabled) = (false, false);
        Assert.Equal(open, ColorAt(0.2f, 0.005f));
    }

    private SortingGroup Bar(Vector3 position)
    {
        var bar = SpawnYaml("base: enemies/parts/HealthBar");
        bar.Transform.Position = position;
        var slider = bar.GetComponent<SpriteSlider>()!;
        (slider.MaxValue, slider.Value) = (1f, 1f);
        bar.GetComponent<SpriteAlphaGroup>()!.Alpha = 1f;
        return bar.GetComponent<SortingGroup>()!;
    }
}
