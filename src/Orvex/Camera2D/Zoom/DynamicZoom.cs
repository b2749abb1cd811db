/*
 * Runs from EnterZoomArea until the view is back at its normal size. UpdateCameraProperty turns
 * the target's influence into a goal between the normal and the zoomed size, and damps the view
 * towards it. Outside the area the influence is 0, so the goal is the normal size; once the camera
 * has exactly that size, the state is cleared and the behaviour switches itself off.
 */
namespace Orvex.Camera2D;

/// <summary>Blends the size of the view with the target's depth in a zoom area, and eases back outside it.</summary>
public sealed class DynamicZoom : OnDemandCameraBehaviour, ICameraPropertyBehaviour
{
    private InfluencePointTrigger? influencePointTrigger;
    private DynamicZoomTrigger? dynamicZoomTrigger;
    private float smoothingValue;
    private float? targetCameraScale;
    private float? defaultScale;
    private float smoothingVelocity;

    public int CameraPropertyBehaviourPriority => 90;

    public void EnterZoomArea(InfluencePointTrigger? area, DynamicZoomTrigger? zoom)
    {
        if (!area.Exists() || !zoom.Exists())
            return;

        SetBehaviourActive(true);
        (influencePointTrigger, dynamicZoomTrigger) = (area, zoom);
        (smoothingValue, smoothingVelocity) = (zoom.InfluenceSmoothing, 0f);
        // Sizes still held from an unfinished return are kept, so that a half-way size is not
        // taken for the normal one.
        targetCameraScale ??= CameraController.Camera.OrthographicSize;
        defaultScale ??= CameraController.Camera.OrthographicSize;
    }

    public void UpdateCameraProperty()
    {
        var (area, zoom) = (influencePointTrigger, dynamicZoomTrigger);
        if (!area.Exists() || !zoom.Exists() || defaultScale is not { } normal || targetCameraScale is not { } size)
            return;

        var camera = CameraController.Camera;
        if (!area.IsTargetInArea && camera.OrthographicSize == normal)
        {
            (influencePointTrigger, defaultScale, targetCameraScale) = (null, null, null);
            SetBehaviourActive(false);
            return;
        }

        var influence = area.IsTargetInArea ? area.GetInfluenceAt(CameraController.TargetPoint) : 0f;
        // With a normal size of 5, a target of 9 and an influence of 0.25, the goal is 6.
        var goal = Scalar.Lerp(normal, zoom.TargetCameraScale, influence);
        smoothingValue = zoom.AdvanceSmoothing(smoothingValue, area.IsTargetInArea);
        targetCameraScale = camera.OrthographicSize =
            Scalar.SmoothDamp(size, goal, ref smoothingVelocity, smoothingValue, Time.Delta);
    }
}
