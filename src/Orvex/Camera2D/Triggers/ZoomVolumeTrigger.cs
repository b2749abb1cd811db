using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Zooms for as long as the target is inside.</summary>
public sealed class ZoomVolumeTrigger : TimedZoomTrigger
{
    [Authored] private float _targetCameraScale = 5f;
    [Authored] private float _zoomingDuration = 1f;
    [Authored] private float _durationToDefault = 1f;

    private float? _defaultCameraScale;

    protected override void OnValidate() => RaiseToOne(ref _targetCameraScale, ref _zoomingDuration);

    protected override void OnTargetEnter(Collider target)
    {
        _defaultCameraScale ??= Zoom?.CameraController.Camera.OrthographicSize;
        Zoom?.SetCameraOrthoSize(_targetCameraScale, _zoomingDuration);
    }

    protected override void OnTargetExit(Collider target)
    {
        if (_defaultCameraScale is { } scale)
            Zoom?.SetCameraOrthoSize(scale, _durationToDefault);
    }
}
