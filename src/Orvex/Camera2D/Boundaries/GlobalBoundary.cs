namespace Orvex.Camera2D;

/// <summary>
/// Keeps the whole view inside one box, unless the target comes nearer to the box's edge than its margin: then the view
/// goes past the edge as far as it takes to keep the target that far inside it.
/// </summary>
public sealed class GlobalBoundary : CameraConfinement
{
    // Someone who stands at a way out, or has just come in by one, is not cut off by the edge of the picture.
    [Authored] private Vector2 targetMargin;
    public override int CameraDestinationBehaviourPriority => 0;

    public Bounds CameraBoundary { get; set; }

    /// <summary>A box without width or without height confines nothing.</summary>
    public bool HasBoundary => CameraBoundary.Extents is { X: > 0f, Y: > 0f };

    public void SetCameraBoundary(Bounds box) => CameraBoundary = box;

    public void SetCameraBoundary(Vector2 center, Vector2 size) => CameraBoundary = new Bounds(center, size);

    public void SetCameraBoundaryMinMax(Vector2 min, Vector2 max) => CameraBoundary = Bounds.FromMinMax(min, max);

    protected override Vector3 Confine(Vector3 point)
    {
        if (!HasBoundary)
            return point;

        var center = CameraBoundary.Center.XY - Shift;
        var slack = CameraBoundary.Extents.XY - CameraController.ViewExtents;
        var (low, high) = (center - slack, center + slack);
        if (CameraController.TargetPosition is { } target)
        {
            var (min, max) = (CameraBoundary.Min.XY, CameraBoundary.Max.XY);
            var (view, offset) = (CameraController.ViewExtents, CameraController.CameraOffset.XY);
            KeepInSight(ref low.X, ref high.X, target.X, targetMargin.X, view.X, min.X, max.X, offset.X);
            KeepInSight(ref low.Y, ref high.Y, target.Y, targetMargin.Y, view.Y, min.Y, max.Y, offset.Y);
        }

        return new Vector3(Scalar.Clamp(point.X, low.X, high.X), Scalar.Clamp(point.Y, low.Y, high.Y), point.Z);
    }

    /// <summary>
    /// Widens the range of the view's centre on one axis, so that a target near the box's edge stays the margin inside
    /// the view. A target that is farther out than that, put there by a cut, is not followed.
    /// </summary>
    private static void KeepInSight(
        ref float low, ref float high, float target, float margin, float halfView, float min, float max, float offset)
    {
        if (margin <= 0f || target < min - margin || target > max + margin)
            return;

        var (seen, reach) = (target - offset, halfView - margin);
        low = MathF.Min(low, seen + reach);
        high = MathF.Max(high, seen - reach);
    }
}
