namespace Orvex.Camera2D;

/// <summary>Keeps the destination to the course of a rail, while it follows the target freely along it.</summary>
public sealed class RailMovement : OnDemandCameraBehaviour, ICameraDesitinationBehaviour
{
    private const float ArrivalDistance = 0.01f;

    private CameraRail? _cameraRail;
    private RailMovementState movementState;
    private TransitioningState transitioningState;
    private float transitionSpeed;
    private Vector3 cameraDestinationPoint;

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

    public void EnableCameraRail(CameraRail rail, float speed)
    {
        if (rail == _cameraRail && transitioningState != TransitioningState.Exiting)
            return;

        SetBehaviourActive(true);
        _cameraRail = rail;
        cameraDestinationPoint = CameraController.CameraDestinationPoint;
        BeginTransition(TransitioningState.Entering, speed);
    }

    public void DisableCameraRail(float speed)
    {
        if (_cameraRail is not null)
            BeginTransition(TransitioningState.Exiting, speed);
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

        switch (movementState)
        {
            case RailMovementState.Railing:
                cameraDestinationPoint = onRail;
                break;
            case RailMovementState.Transition:
                Glide(onRail, _cameraRail.RailAxis);
                break;
            default:
                _cameraRail = null;
                SetBehaviourActive(false);
                break;
        }

        CameraController.CameraDestinationPoint = cameraDestinationPoint;
    }

    private void BeginTransition(TransitioningState state, float speed) =>
        (movementState, transitioningState, transitionSpeed) = (RailMovementState.Transition, state, speed);

    private void Glide(Vector3 onRail, RailAxis axis)
    {
        var isEntering = transitioningState == TransitioningState.Entering;
        var goal = isEntering ? onRail : CameraController.CameraDestinationPoint;
        cameraDestinationPoint =
            Vector3.MoveTowards(cameraDestinationPoint, goal, transitionSpeed * Time.Delta).LevelWith(onRail, axis);
        if (Vector3.Distance(cameraDestinationPoint, goal) > ArrivalDistance)
            return;

        movementState = isEntering ? RailMovementState.Railing : RailMovementState.Idle;
        transitioningState = TransitioningState.None;
    }
}
