namespace Orvex.Camera2D;

/// <summary>Keeps the destination to the course of a rail, while it follows the target freely along it.</summary>
public sealed class RailMovement : OnDemandCameraBehaviour, ICameraDesitinationBehaviour
{
    private const float ArrivalDistance = 0.01f;

    private CameraRail? _cameraRail;
    private RailMovementState _movementState;
    private TransitioningState _transitioningState;
    private float _transitionSpeed;
    private Vector3 _cameraDestinationPoint;

    private enum RailMovementState
    {
        Idle,
        Transition,
        Railing,
    }

    private enum TransitioningState
    {
        None,
        Entering,
        Exiting,
    }

    public int CameraDestinationBehaviourPriority => 50;

    public void EnableCameraRail(CameraRail rail, float transitionSpeed)
    {
        if (rail == _cameraRail && _transitioningState != TransitioningState.Exiting)
            return;

        SetBehaviourActive(true);
        _cameraRail = rail;
        _cameraDestinationPoint = CameraController.CameraDestinationPoint;
        BeginTransition(TransitioningState.Entering, transitionSpeed);
    }

    public void DisableCameraRail(float transitionSpeed)
    {
        if (_cameraRail is not null)
            BeginTransition(TransitioningState.Exiting, transitionSpeed);
    }

    public Vector3? GetDestionationPointOnRail()
    {
        if (_cameraRail is null)
            return null;

        var target = CameraController.TargetPoint;
        var onRail = _cameraRail.GetPointOnRail(target) ?? _cameraRail.GetClosestPointToRail(target);
        return onRail?.LevelWith(CameraController.CameraDestinationPoint, _cameraRail.RailAxis);
    }

    public void UpdateCameraDestionation()
    {
        if (_cameraRail is null || GetDestionationPointOnRail() is not { } onRail)
            return;

        switch (_movementState)
        {
            case RailMovementState.Railing:
                _cameraDestinationPoint = onRail;
                break;
            case RailMovementState.Transition:
                Glide(onRail, _cameraRail.RailAxis);
                break;
            default:
                _cameraRail = null;
                SetBehaviourActive(false);
                break;
        }

        CameraController.CameraDestinationPoint = _cameraDestinationPoint;
    }

    private void BeginTransition(TransitioningState state, float speed) =>
        (_movementState, _transitioningState, _transitionSpeed) = (RailMovementState.Transition, state, speed);

    private void Glide(Vector3 onRail, RailAxis axis)
    {
        var isEntering = _transitioningState == TransitioningState.Entering;
        var goal = isEntering ? onRail : CameraController.CameraDestinationPoint;
        _cameraDestinationPoint =
            Vector3.MoveTowards(_cameraDestinationPoint, goal, _transitionSpeed * Time.Delta).LevelWith(onRail, axis);
        if (Vector3.Distance(_cameraDestinationPoint, goal) > ArrivalDistance)
            return;

        _movementState = isEntering ? RailMovementState.Railing : RailMovementState.Idle;
        _transitioningState = TransitioningState.None;
    }
}
