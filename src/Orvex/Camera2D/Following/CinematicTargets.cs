/*
 * Runs one scripted move at a time, in two stages of the controller's frame. The destination stage
 * puts the destination on the eased path, and the position stage pulls the camera further towards
 * it. A move that stops on completion clears targetData and switches the behaviour off, while
 * other moves keep holding their goal.
 */
namespace Orvex.Camera2D;

/// <summary>Carries the camera to a scripted point, or back from it, along an eased path of fixed duration.</summary>
public sealed class CinematicTargets : OnDemandCameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    /// <summary>
    /// Behaviours with a higher priority run earlier, so their destination is replaced;
    /// LocalRestrictions and GlobalBoundary come later and can still confine this one.
    /// </summary>
    private const int Priority = 15;

    private CameraCinematicTargetData? targetData;
    private Vector3 cameraPositionToMove;
    private Vector3 previousCameraPosition;
    private float transitionTimer;

    public int CameraDestinationBehaviourPriority => Priority;

    public int CameraPositionBehaviourPriority => Priority;

    public void MoveToCinematicTarget(CameraCinematicTargetData? data)
    {
        if (data is null)
            return;

        SetBehaviourActive(true);
        // A move that interrupts another starts from the last point on the path, not from the
        // camera lagging behind it, so the path does not jump.
        if (targetData is null)
            cameraPositionToMove = CameraController.CameraPositionToMove;
        previousCameraPosition = cameraPositionToMove;
        data.EaseMethod ??= CameraEases.SineEaseInOut;
        (targetData, transitionTimer) = (data, 0f);
    }

    public void MoveToDefaultTarget(float duration, float damping, EaseFunction? ease = null) =>
        MoveToCinematicTarget(new CameraCinematicTargetData(null, duration, damping, ease, stopWhenComplete: true));

    public void UpdateCameraDestionation()
    {
        if (targetData is not { EaseMethod: { } ease } data)
            return;

        // This counts progress, not seconds: with a duration of 2, a frame of 0.5 s adds 0.25.
        transitionTimer = data.TransitionDuration > 0f ? transitionTimer + Time.Delta / data.TransitionDuration : 1f;
        var goal = data.UseDefaultTarget ? CameraController.TargetPoint : data.Target!.Position;
        CameraController.CameraDestinationPoint = cameraPositionToMove =
            Vector3.Lerp(previousCameraPosition, goal, ease(0f, 1f, Scalar.Clamp01(transitionTimer)));
        if (!data.StopCinematicWhenTransitionComplete || transitionTimer < 1f)
            return;

        targetData = null;
        SetBehaviourActive(false);
    }

    public void UpdateCameraPosition()
    {
        if (targetData is null)
            return;

        // A damping of 8 in a frame of 0.02 s covers 0.16 of the way that the controller's own
        // easing has left.
        CameraController.CameraPositionToMove = Vector3.LerpUnclamped(
            CameraController.CameraPositionToMoveRaw,
            CameraController.CameraDestinationPoint,
            targetData.TransitionDamping * Time.Delta);
    }
}
