namespace Orvex.Camera2D;

/// <summary>Reads and replaces the coordinate of a point along a rail.</summary>
internal static class RailAxisExtensions
{
    public static float Along(this Vector3 point, RailAxis axis) => axis == RailAxis.X ? point.X : point.Y;

    public static Vector3 LevelWith(this Vector3 point, Vector3 other, RailAxis axis) =>
        axis == RailAxis.X ? point with { X = other.X } : point with { Y = other.Y };
}
