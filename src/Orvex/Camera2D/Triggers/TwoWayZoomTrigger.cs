/*
 * Tells a crossing from a visit by comparing the side of the box's centre on which the target
 * enters with the one on which it leaves. OnTargetEnter stores the first in enteringState,
 * OnTargetExit works out the second, and SideOf judges both along the authored axis. The zoom
 * starts only on exit.
 */
using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>A gate between two sizes of the view: crossing it zooms to that of the far side.</summary>
public sealed class TwoWayZoomTrigger : TimedZoomTrigger
{
    [Authored] private TrackingDirection direction;
    [Authored] private float positiveCameraScale = 5f;
    [Authored] private float positiveZoomDuration = 1f;
    [Authored] private float negativeCameraScale = 5f;
    [Authored] private float negativeZoomDuration = 1f;

    private BoxCollider trigger = null!;
    private PositioningState enteringState;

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
        RaiseToOne(ref positiveCameraScale, ref positiveZoomDuration);
        RaiseToOne(ref negativeCameraScale, ref negativeZoomDuration);
    }

    protected override void OnCreate() => trigger = RequireComponent<BoxCollider>();

    protected override void OnTargetEnter(Collider target) => enteringState = SideOf(target);

    protected override void OnTargetExit(Collider target)
    {
        var side = SideOf(target);
        // A target that turned back leaves the view as it is.
        if (side == enteringState)
            return;

        if (side == PositioningState.Positive)
            Zoom?.SetCameraOrthoSize(positiveCameraScale, positiveZoomDuration);
        else
            Zoom?.SetCameraOrthoSize(negativeCameraScale, negativeZoomDuration);
    }

    private PositioningState SideOf(Collider target)
    {
        var offset = target.Transform.Position - trigger.Bounds.Center;
        var along = direction == TrackingDirection.Horizontal ? offset.X : offset.Y;
        // With the centre at x = 10, entering at 8 is Negative and leaving at 12 is Positive;
        // exactly 10 counts as Negative.
        return along > 0f ? PositioningState.Positive : PositioningState.Negative;
    }
}
