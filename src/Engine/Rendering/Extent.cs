/*
 * Widens a box point by point, then grows it by the margin; without points the margin is ignored.
 */
namespace Engine.Rendering;

/// <summary>Finds the rectangle around points.</summary>
internal static class Extent
{
    public static Rect Around(ReadOnlySpan<Vector2> points, float margin = 0f)
    {
        if (points.IsEmpty)
            return default;

        // Starting at zero instead would always include the origin.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.FromCorners(min, max).Grown(margin);
    }
}
