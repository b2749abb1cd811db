namespace Orvex.Camera2D;

/// <summary>One straight stretch of a rail.</summary>
public sealed record RailSegment(Vector3 StartPoint, Vector3 EndPoint)
{
    public bool Contains(Vector3 point, RailAxis axis) =>
        StartPoint.Along(axis) < point.Along(axis) && point.Along(axis) < EndPoint.Along(axis);
}
