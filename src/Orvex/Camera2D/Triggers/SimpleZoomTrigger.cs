using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Zooms when the target enters, and leaves the view so.</summary>
public sealed class SimpleZoomTrigger : TimedZoomTrigger
{
    [Authored] private float targetCameraScale = 5f;
    [Authored] private float zoomDuration = 1f;

    protected override void OnValidate() => RaiseToOne(ref targetCameraScale, ref zoomDuration);

    protected override void OnTargetEnter(Collider target) =>
        Zoom?.SetCameraOrthoSize(targetCameraScale, zoomDuration);
}
