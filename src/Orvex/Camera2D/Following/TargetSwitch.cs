namespace Orvex.Camera2D;

/// <summary>Hands the camera over to another target with a timed glide.</summary>
public sealed class TargetSwitch : OnDemandCameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    private const int Priority = 5;

    [Authored] private float _transitionSpeed = 60f;
    [Authored] private float _transitionDamping = 8f;

    /// <summary>The seconds for which the switch stays in charge after it should have arrived.</summary>
    [Authored] private float _additionalDurationToMatchTarget;

    private float? _transitionSpeedOverride;
    private float? _transitionDampingOverride;
    private Transform? _target;
    private Vector2 _cameraDestinationPoint;
    private float _behaviourEndTime;

    public int CameraDestinationBehaviourPriority => Priority;

    public int CameraPositionBehaviourPriority => Priority;

    private float TransitionSpeed => _transitionSpeedOverride ?? _transitionSpeed;

    private float TransitionDamping => _transitionDampingOverride ?? _transitionDamping;

    public void SetTarget(Transform? target)
    {
        ResetOverrides();
        SetTarget(target, _transitionSpeed, _transitionDamping, _additionalDurationToMatchTarget);
    }

    /// <summary>A speed of 0 cuts to the target.</summary>
    public void SetTarget(Transform? target, float speed, float damping, float additionalDuration)
    {
        if (!target.Exists() || target == _target)
            return;

        CameraController.SetTarget(target);
        if (speed <= 0f)
        {
            CameraController.CameraDestinationPoint = CameraController.TargetPoint;
            CameraController.CameraPositionToMove = CameraController.TargetPoint;
            return;
        }

        SetBehaviourActive(true);
        _target = target;
        _cameraDestinationPoint = CameraController.CameraDestinationPoint;
        _behaviourEndTime =
            Time.Now + Vector2.Distance(target.Position, _cameraDestinationPoint) / speed + additionalDuration;
        (_transitionSpeedOverride, _transitionDampingOverride) = (speed, damping);
    }

    public void ResetOverrides() => _transitionSpeedOverride = _transitionDampingOverride = null;

    public void UpdateCameraDestionation()
    {
        if (!_target.Exists())
            return;

        CameraController.CameraDestinationPoint = _cameraDestinationPoint =
            Vector3.MoveTowards(_cameraDestinationPoint, CameraController.TargetPoint, TransitionSpeed * Time.Delta);
    }

    public void UpdateCameraPosition()
    {
        if (!_target.Exists())
            return;

        var holder = CameraController.CameraHolder.Position;
        var eased = Vector2.Lerp(holder, _cameraDestinationPoint, TransitionDamping * Time.Delta);
        CameraController.CameraPositionToMove = new Vector3(eased.X, eased.Y, holder.Z);
        if (Time.Now < _behaviourEndTime)
            return;

        _target = null;
        ResetOverrides();
        SetBehaviourActive(false);
    }
}
