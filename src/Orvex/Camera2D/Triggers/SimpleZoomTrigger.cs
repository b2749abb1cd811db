using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Zooms when the target enters, and leaves the view so.</summary>
public sealed class SimpleZoomTrigger : TimedZoomTrigger
{
    [Authored] private float _targetCameraScale = 5f;
    [Authored] private float zoomDuration = 1f;

    protected override void OnValidate() => RaiseToOne(ref _targetCameraScale, ref zoomDuration);

    protected override void OnTargetEnter(Collider target) =>
        Zoom?.SetCameraOrthoSize(_targetCameraScale, zoomDuration);
}
