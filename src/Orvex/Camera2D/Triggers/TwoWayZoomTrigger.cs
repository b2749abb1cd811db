using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>A gate between two sizes of the view: crossing it zooms to that of the far side.</summary>
public sealed class TwoWayZoomTrigger : TimedZoomTrigger
{
    [Authored] private TrackingDirection _direction;
    [Authored] private float _positiveCameraScale = 5f;
    [Authored] private float _positiveZoomDuration = 1f;
    [Authored] private float _negativeCameraScale = 5f;
    [Authored] private float _negativeZoomDuration = 1f;

    private BoxCollider _trigger = null!;
    private PositioningState _enteringState;

    private enum TrackingDirection
    {
        Horizontal,
        Vertical,
    }

    private enum PositioningState
    {
        Positive,
        Negative,
    }

    protected override void OnValidate()
    {
        RaiseToOne(ref _positiveCameraScale, ref _positiveZoomDuration);
        RaiseToOne(ref _negativeCameraScale, ref _negativeZoomDuration);
    }

    protected override void OnCreate() => _trigger = RequireComponent<BoxCollider>();

    protected override void OnTargetEnter(Collider target) => _enteringState = SideOf(target);

    protected override void OnTargetExit(Collider target)
    {
        var side = SideOf(target);
        if (side == _enteringState)
            return;

        if (side == PositioningState.Positive)
            Zoom?.SetCameraOrthoSize(_positiveCameraScale, _positiveZoomDuration);
        else
            Zoom?.SetCameraOrthoSize(_negativeCameraScale, _negativeZoomDuration);
    }

    private PositioningState SideOf(Collider target)
    {
        var offset = target.Transform.Position - _trigger.Bounds.Center;
        var along = _direction == TrackingDirection.Horizontal ? offset.X : offset.Y;
        return along > 0f ? PositioningState.Positive : PositioningState.Negative;
    }
}
