/*
 * Turns authored local points into the world-space CameraRail that a trigger hands to
 * RailMovement. Points are sorted by their world position along the axis and then snapped, both
 * when edited and when the rail is built. OnCreate builds the rail anew, and edits after that do
 * not alter it.
 */
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Lays out a rail in the scene. The rail is built once and does not follow the object.</summary>
public sealed class CameraRailDrawer : Behaviour
{
    private const int FewestPoints = 2;

    [Authored] private RailAxis railAxis;
    [Authored] private bool doSnap;
    [Authored] private int snapStepPerUnit;
    [Authored] private List<Vector3> _railPoints = [Vector3.Zero, new(30f, 0f)];

    private CameraRail? _cameraRail;

    /// <summary>
    /// With too few points the result is null and is not kept, so the next read tries again.
    /// </summary>
    public CameraRail? CameraRail => _cameraRail ??= BuildRail();

    public bool CanDoSnap => doSnap && snapStepPerUnit > 0;

    /// <summary>Reports whether there were enough points to take.</summary>
    public bool SetRailPoints(List<Vector3> points)
    {
        if (points.Count < FewestPoints)
            return false;

        // The ordering below copies the points into a new list, so the caller's list is neither
        // sorted nor shared.
        _railPoints = points;
        OrderRailPointsByAxisPosition();
        return true;
    }

    public void AddRailPoint(Vector3 point)
    {
        if (!_railPoints.Contains(point))
            _railPoints.Add(point);
        OrderRailPointsByAxisPosition();
    }

    /// <summary>
    /// The index counts in sorted order, and the last two points cannot be removed.
    /// </summary>
    public void RemoveRailPoint(int index)
    {
        if (_railPoints.Count <= FewestPoints)
            return;

        _railPoints.RemoveAt(index);
        OrderRailPointsByAxisPosition();
    }

    /// <summary>
    /// RailSegment.Contains looks between a lower start and a higher end, so a descending pair
    /// would never match.
    /// </summary>
    public void OrderRailPointsByAxisPosition() => _railPoints =
    [
        .. _railPoints.OrderBy(point => Transform.TransformPoint(point).Along(railAxis))
            .Select(GetSnappedPointPosition),
    ];

    public Vector3[] GetTransformedRailPoints() => [.. _railPoints.Select(Transform.TransformPoint)];

    public Vector3 GetSnappedPointPosition(Vector3 point) =>
        CanDoSnap ? new Vector3(Snap(point.X), Snap(point.Y), point.Z) : point;

    protected override void OnCreate() => _cameraRail = BuildRail();

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = CameraGuideColors.Rail;
        foreach (var segment in CameraRail?.Segments ?? [])
            Gizmos.DrawLine(segment.StartPoint, segment.EndPoint);
    }

    /// <summary>
    /// With 4 steps per unit, results are multiples of 0.25; CanDoSnap rules out dividing by 0.
    /// </summary>
    private float Snap(float value) => (float)Scalar.RoundAwayFromZero(value * snapStepPerUnit) / snapStepPerUnit;

    private CameraRail? BuildRail()
    {
        OrderRailPointsByAxisPosition();
        return _railPoints.Count < FewestPoints ? null : new CameraRail(GetTransformedRailPoints(), railAxis);
    }
}
