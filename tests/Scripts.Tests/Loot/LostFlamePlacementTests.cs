using Engine.Rendering;
using Scripts.Tests.Players;

namespace Scripts.Tests.Loot;

/// <summary>Where the lost flame is left when the lamplighter dies beside a landmark.</summary>
public sealed class LostFlamePlacementTests : PlayerTest
{
    private static readonly Vector2 Flame = new(1.6f, 1.6f);

    [Theory]
    [InlineData(6.3f, "left")]     // in front of a signpost on open floor, to whichever side is nearer
    [InlineData(6.8f, "right")]
    [InlineData(1.2f, "right")]    // a signpost against the wall is cleared on its open side
    [InlineData(15f, "in place")]  // an arch is walked through, and is not cleared
    [InlineData(10.5f, "in place")]
    public void The_flame_is_moved_off_a_small_landmark_that_it_would_hide(float x, string expected)
    {
        Start(Walled(
            "s: { template: scenery/Landmark, SpriteRenderer: { Sprite: thornwood/Props/Signpost } }, " +
            "a: { template: scenery/Landmark, SpriteRenderer: { Sprite: thornwood/Props/Arch_0 } }",
            ".", "s....s........a....S.", "#"));
        var dropped = new Vector3(x, 2f);

        var placed = LandmarkClearance.Clear(dropped, Flame);

        var moved = placed.X < dropped.X ? "left" : placed.X > dropped.X ? "right" : "in place";
        Assert.Equal((expected, dropped.Y), (moved, placed.Y));
        var area = Rect.FromCenter(placed, Flame);
        Assert.DoesNotContain(
            Find.All<SpriteRenderer>(),
            sign => sign.Sprite?.Name.Contains("Signpost", StringComparison.Ordinal) == true && sign.Bounds.Rect.Overlaps(area));
    }
}
