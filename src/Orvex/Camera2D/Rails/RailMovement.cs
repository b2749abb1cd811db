/*
 * Holds the camera's destination to a rail across the rail's axis and leaves its coordinate along
 * the axis as it was. EnableCameraRail starts a glide in, after which the destination is pinned to
 * the rail; DisableCameraRail starts a glide out, and the rail is kept until that ends.
 * UpdateCameraDestionation advances these states, with cameraDestinationPoint carrying the glide
 * from one update to the next.
 */
namespace Orvex.Camera2D;

/// <summary>Keeps the destination to the course of a rail, while it follows the target freely along it.</summary>
public sealed class RailMovement : OnDemandCameraBehaviour, ICameraDesitinationBehaviour
{
    private const float ArrivalDistance = 0.01f;

    private CameraRail? cameraRail;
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
        // Entering the same rail again must not restart the glide, unless the camera is on its way
        // off it.
        if (rail == cameraRail && transitioningState != TransitioningState.Exiting)
            return;

        SetBehaviourActive(true);
        cameraRail = rail;
        cameraDestinationPoint = CameraController.CameraDestinationPoint;
        BeginTransition(TransitioningState.Entering, speed);
    }

    public void DisableCameraRail(float speed)
    {
        if (cameraRail is not null)
            BeginTransition(TransitioningState.Exiting, speed);
    }

    public Vector3? GetDestionationPointOnRail()
    {
        if (cameraRail is null)
            return null;

        var target = CameraController.TargetPoint;
        // A target level with a corner or beyond the ends lies in no segment, so the nearest rail
        // point steps in.
        var onRail = cameraRail.GetPointOnRail(target) ?? cameraRail.GetClosestPointToRail(target);
        // For a rail from (0, 0) to (30, 6) along x, a target at x 10 gives (10, 2); a destination
        // of (10.5, 9) then becomes (10.5, 2).
        return onRail?.LevelWith(CameraController.CameraDestinationPoint, cameraRail.RailAxis);
    }

    public void UpdateCameraDestionation()
    {
        if (cameraRail is null || GetDestionationPointOnRail() is not { } onRail)
            return;

        switch (movementState)
        {
            case RailMovementState.Railing:
                cameraDestinationPoint = onRail;
                break;
            case RailMovementState.Transition:
                Glide(onRail, cameraRail.RailAxis);
                break;
            default:
                cameraRail = null;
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
        // LevelWith takes over the coordinate along the axis at once, so the speed limits the
        // approach across it: speed 10 at a delta of 0.02 covers at most 0.2 units.
        cameraDestinationPoint =
            Vector3.MoveTowards(cameraDestinationPoint, goal, transitionSpeed * Time.Delta).LevelWith(onRail, axis);
        if (Vector3.Distance(cameraDestinationPoint, goal) > ArrivalDistance)
            return;

        movementState = isEntering ? RailMovementState.Railing : RailMovementState.Idle;
        transitioningState = TransitioningState.None;
    }
}
