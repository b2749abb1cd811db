namespace Orvex.Camera2D;

/// <summary>Pulls the view towards the centre of an area, the more the deeper the target is in it.</summary>
public sealed class PointOfInterest : OnDemandCameraBehaviour, ICameraDesitinationBehaviour
{
    private const float ReleaseDistance = 0.01f;

    private InfluencePointTrigger? _influencePointTrigger;
    private PointOfInterestTrigger? _pointOfInterestTrigger;
    private float _outsideRangeOffset;
    private float _smoothing;
    private Vector3? _smoothedInfluencePosition;
    private Vector3 _smoothingVelocity;
    private bool _isInInfulenceArea;

    public int CameraDestinationBehaviourPriority => 25;

    public void EnterInfluenceArea(InfluencePointTrigger area, PointOfInterestTrigger interest)
    {
        SetBehaviourActive(true);
        _isInInfulenceArea = true;
        (_influencePointTrigger, _pointOfInterestTrigger) = (area, interest);
        if (!CameraController.IsTargetNull)
        {
            var distance = Vector2.Distance(CameraController.TargetPoint, area.Center);
            _outsideRangeOffset = MathF.Max(0f, distance - area.GetOutsideRange());
        }

        _smoothing = interest.InfluenceSmoothing;
        _smoothingVelocity = CameraController.TargetVelocity;
        _smoothedInfluencePosition ??= CameraController.CameraDestinationPoint;
    }

    public void ExitInfluenceArea() => _isInInfulenceArea = false;

    public void ResetEffectAreaRuntimeData()
    {
        (_influencePointTrigger, _smoothedInfluencePosition) = (null, null);
        (_smoothing, _smoothingVelocity) = (0f, Vector3.Zero);
    }

    public void UpdateCameraDestionation()
    {
        var (area, interest) = (_influencePointTrigger, _pointOfInterestTrigger);
        if (_smoothedInfluencePosition is not { } smoothed || area is null || interest is null)
            return;

        var (target, free) = (CameraController.TargetPoint, CameraController.CameraDestinationPoint);
        var pull = _isInInfulenceArea ? area.GetInfluenceAt(target, 2f * _outsideRangeOffset) : 0f;
        _smoothing = interest.AdvanceSmoothing(_smoothing, _isInInfulenceArea);
        var trackPoint = Vector3.SmoothDamp(
            smoothed, Vector3.Lerp(free, area.Center, pull), ref _smoothingVelocity, _smoothing, Time.Delta);

        var leftToGo = MathF.Min(Vector3.Distance(trackPoint, free), Vector3.Distance(trackPoint, target));
        if (!_isInInfulenceArea && leftToGo <= ReleaseDistance)
        {
            ResetEffectAreaRuntimeData();
            SetBehaviourActive(false);
            return;
        }

        _smoothedInfluencePosition = CameraController.CameraDestinationPoint = trackPoint;
    }
}
