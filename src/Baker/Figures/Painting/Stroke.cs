using SkiaSharp;

namespace Baker.Figures;

/// <summary>One posed thing to draw, and the room that it takes.</summary>
public sealed record Stroke(SKRect Bounds, Action<SKCanvas> Draw)
{
    public static SKRect BoundsOf(IReadOnlyCollection<SKPoint> points) => new(
        points.Min(point => point.X),
        points.Min(point => point.Y),
        points.Max(point => point.X),
        points.Max(point => point.Y));
}
