using Engine.Rendering;
using Orvex.SpriteUtilities;

namespace Desktop.Tests.Rendering;

public sealed class HealthBarTests : PixelTest
{
    private const string Enemy = "enemies/parts/HealthBar";
    private const string Diver = "player/OxygenBar";

    /// <summary>What fades each bar in and out in the game.</summary>
    private static readonly Dictionary<string, string> Faders = new()
    {
        [Enemy] = nameof(EnemyHealthBar),
        [Diver] = nameof(PlayerOxygenBar),
    };

    [Theory]
    [InlineData(Enemy, Enemy, 0.3f, -0.06f)]
    [InlineData(Diver, Enemy, 0.3f, -0.06f)]
    [InlineData(Enemy, Diver, 0.75f, -0.08f)]
    public void Of_two_bars_side_by_side_the_nearer_one_hides_the_fill_of_the_other(
        string behind, string inFront, float x, float y)
    {
        // Close enough that the bars, a little over a unit wide and a fifth high, fill the view.
        View.OrthographicSize = 0.5f;
        var groups = new[] { Bar(behind, Vector3.Zero), Bar(inFront, new Vector3(x, y)) };

        // The fill of the bar behind, once where the other bar's back covers it and once in the open.
        var covered = ColorAt(0.2f, 0.005f);
        var open = ColorAt(-0.4f, 0.005f);

        Assert.True(open.R > 0.5f, $"The fill shows {open} in the open.");
        Assert.True(covered.R < open.R / 2f, $"The fill shows {covered} through the bar in front of it.");

        // Sorted piece by piece, each fill would lie over both backs.
        foreach (var group in groups)
            group.Enabled = false;
        Assert.Equal(open, ColorAt(0.2f, 0.005f));
    }

    [Fact]
    public void The_trough_of_an_empty_bar_in_the_hud_hides_the_world_behind_it()
    {
        var world = Square(Color.White, new Vector3(0f, 0f, 1f), size: 8f);
        var trough = Spawn<SpriteRenderer>();
        (trough.Sprite, trough.SortingOrder) = (Content.Load<Sprite>("ui/Hud/Trough"), 1);

        var shown = ColorAt(0f, 0f);

        Assert.True(world.Enabled && shown.R < 0.1f, $"The world shows through the trough as {shown}.");
    }

    /// <summary>A full bar, shown without the game's fading in and out.</summary>
    private SortingGroup Bar(string template, Vector3 position)
    {
        var bar = SpawnYaml($"base: {template}\nremove: [{Faders[template]}]");
        bar.Transform.Position = position;
        var slider = bar.GetComponent<SpriteSlider>()!;
        (slider.MaxValue, slider.Value) = (1f, 1f);
        bar.GetComponent<SpriteAlphaGroup>()!.Alpha = 1f;
        return bar.GetComponent<SortingGroup>()!;
    }
}
