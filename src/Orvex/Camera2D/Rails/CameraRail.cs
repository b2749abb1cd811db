namespace Orvex.Camera2D;

/// <summary>A line of world points, ascending along one axis, that the camera slides along.</summary>
public sealed class CameraRail(Vector3[] railPoints, RailAxis railAxis)
{
    public Vector3[] RailPoints => railPoints;

    public RailAxis RailAxis => railAxis;

    /// <summary>The axis as an index: 0 for x, 1 for y.</summary>
    public int destinationComponent => (int)railAxis;

    public RailSegment[] Segments { get; } =
        [.. railPoints.Zip(railPoints.Skip(1), (start, end) => new RailSegment(start, end))];

    public RailSegment? GetClosestSegment(Vector3 point)
    {
        foreach (var segment in Segments)
        {
            if (segment.Contains(point, RailAxis))
                return segment;
        }

        return null;
    }

    /// <summary>The place on the rail that is level with a point; none at its corners and beyond its ends.</summary>
    public Vector3? GetPointOnRail(Vector3 point)
    {
        if (GetClosestSegment(point) is not var (start, end))
            return null;

        var share = Scalar.InverseLerp(start.Along(RailAxis), end.Along(RailAxis), point.Along(RailAxis));
        return Vector3.Lerp(start, end, share);
    }

    /// <summary>The corner or end that is nearest along the axis.</summary>
    public Vector3? GetClosestPointToRail(Vector3 point)
    {
        Vector3? closest = null;
        var leastDistance = float.PositiveInfinity;
        foreach (var railPoint in RailPoints)
        {
            var distance = MathF.Abs((railPoint - point).Along(RailAxis));
            if (distance < leastDistance)
                (closest, leastDistance) = (railPoint, distance);
        }

        return closest;
    }
}
