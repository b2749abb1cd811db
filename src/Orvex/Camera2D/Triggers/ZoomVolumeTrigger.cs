/*
 * Notes the size of the view on entry, zooms to its own size, and on exit zooms back to the noted
 * one.
 */
using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Zooms for as long as the target is inside.</summary>
public sealed class ZoomVolumeTrigger : TimedZoomTrigger
{
    [Authored] private float targetCameraScale = 5f;
    [Authored] private float zoomingDuration = 1f;
    [Authored] private float durationToDefault = 1f;

    private float? defaultCameraScale;

    protected override void OnValidate() => RaiseToOne(ref targetCameraScale, ref zoomingDuration);

    protected override void OnTargetEnter(Collider target)
    {
        // Keeps the first size noted, since a re-entry during the zoom back would otherwise record
        // a half-way size as the default.
        defaultCameraScale ??= Zoom?.CameraController.Camera.OrthographicSize;
        Zoom?.SetCameraOrthoSize(targetCameraScale, zoomingDuration);
    }

    protected override void OnTargetExit(Collider target)
    {
        if (defaultCameraScale is { } scale)
            Zoom?.SetCameraOrthoSize(scale, durationToDefault);
    }
}
