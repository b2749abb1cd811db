namespace Orvex.Camera2D;

/// <summary>Keeps the whole view inside one box.</summary>
public sealed class GlobalBoundary : CameraConfinement
{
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
        return new Vector3(
            Scalar.Clamp(point.X, center.X - slack.X, center.X + slack.X),
            Scalar.Clamp(point.Y, center.Y - slack.Y, center.Y + slack.Y),
            point.Z);
    }
}
