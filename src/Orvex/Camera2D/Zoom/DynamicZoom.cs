namespace Orvex.Camera2D;

/// <summary>Blends the size of the view with the target's depth in a zoom area, and eases back outside it.</summary>
public sealed class DynamicZoom : OnDemandCameraBehaviour, ICameraPropertyBehaviour
{
    private InfluencePointTrigger? _influencePointTrigger;
    private DynamicZoomTrigger? _dynamicZoomTrigger;
    private float _smoothingValue;
    private float? _targetCameraScale;
    private float? _defaultScale;
    private float _smoothingVelocity;

    public int CameraPropertyBehaviourPriority => 90;

    public void EnterZoomArea(InfluencePointTrigger? area, DynamicZoomTrigger? zoom)
    {
        if (!area.Exists() || !zoom.Exists())
            return;

        SetBehaviourActive(true);
        (_influencePointTrigger, _dynamicZoomTrigger) = (area, zoom);
        (_smoothingValue, _smoothingVelocity) = (zoom.InfluenceSmoothing, 0f);
        _targetCameraScale ??= CameraController.Camera.OrthographicSize;
        _defaultScale ??= CameraController.Camera.OrthographicSize;
    }

    public void UpdateCameraProperty()
    {
        var (area, zoom) = (_influencePointTrigger, _dynamicZoomTrigger);
        if (!area.Exists() || !zoom.Exists() || _defaultScale is not { } normal || _targetCameraScale is not { } size)
            return;

        var camera = CameraController.Camera;
        if (!area.IsTargetInArea && camera.OrthographicSize == normal)
        {
            (_influencePointTrigger, _defaultScale, _targetCameraScale) = (null, null, null);
            SetBehaviourActive(false);
            return;
        }

        var influence = area.IsTargetInArea ? area.GetInfluenceAt(CameraController.TargetPoint) : 0f;
        var goal = Scalar.Lerp(normal, zoom.TargetCameraScale, influence);
        _smoothingValue = zoom.AdvanceSmoothing(_smoothingValue, area.IsTargetInArea);
        _targetCameraScale = camera.OrthographicSize =
            Scalar.SmoothDamp(size, goal, ref _smoothingVelocity, _smoothingValue, Time.Delta);
    }
}
