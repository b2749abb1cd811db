/*
 * Makes the controller follow a new target at once, but overrides its destination and position
 * until the glide is over. A destination kept here moves at constant speed towards the new target,
 * while the position stage eases the camera after it. The end time is fixed when the switch
 * begins; once it is reached, the controller's own easing takes over, wherever that point has got
 * to.
 */
namespace Orvex.Camera2D;

/// <summary>Hands the camera over to another target with a timed glide.</summary>
public sealed class TargetSwitch : OnDemandCameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    private const int Priority = 5;

    [Authored] private float _transitionSpeed = 60f;
    [Authored] private float _transitionDamping = 8f;

    /// <summary>The seconds for which the switch stays in charge after it should have arrived.</summary>
    [Authored] private float additionalDurationToMatchTarget;

    private float? transitionSpeedOverride;
    private float? transitionDampingOverride;
    private Transform? target;
    private Vector2 cameraDestinationPoint;
    private float behaviourEndTime;

    public int CameraDestinationBehaviourPriority => Priority;

    public int CameraPositionBehaviourPriority => Priority;

    private float TransitionSpeed => transitionSpeedOverride ?? _transitionSpeed;

    private float TransitionDamping => transitionDampingOverride ?? _transitionDamping;

    public void SetTarget(Transform? newTarget)
    {
        // If the camera is already gliding to this target, the call below returns early and only
        // the reset counts: the glide goes on with the authored speed and damping.
        ResetOverrides();
        SetTarget(newTarget, _transitionSpeed, _transitionDamping, additionalDurationToMatchTarget);
    }

    /// <summary>A speed of 0 cuts to the target.</summary>
    public void SetTarget(Transform? newTarget, float speed, float damping, float additionalDuration)
    {
        if (!newTarget.Exists() || newTarget == target)
            return;

        CameraController.SetTarget(newTarget);
        if (speed <= 0f)
        {
            // With both the destination and the eased position on the target, there is no way left
            // to ease over.
            CameraController.CameraDestinationPoint = CameraController.TargetPoint;
            CameraController.CameraPositionToMove = CameraController.TargetPoint;
            return;
        }

        SetBehaviourActive(true);
        target = newTarget;
        cameraDestinationPoint = CameraController.CameraDestinationPoint;
        // A distance of 30 at a speed of 60, with 0.5 s added, ends the switch 1 s from now.
        behaviourEndTime =
            Time.Now + Vector2.Distance(newTarget.Position, cameraDestinationPoint) / speed + additionalDuration;
        (transitionSpeedOverride, transitionDampingOverride) = (speed, damping);
    }

    public void ResetOverrides() => transitionSpeedOverride = transitionDampingOverride = null;

    public void UpdateCameraDestionation()
    {
        if (!target.Exists())
            return;

        // The path has its own field, so what the boundaries later do to the controller's
        // destination does not bend it.
        CameraController.CameraDestinationPoint = cameraDestinationPoint =
            Vector3.MoveTowards(cameraDestinationPoint, CameraController.TargetPoint, TransitionSpeed * Time.Delta);
    }

    public void UpdateCameraPosition()
    {
        if (!target.Exists())
            return;

        // Easing starts from where the holder was last placed and replaces the controller's result
        // for this frame.
        var holder = CameraController.CameraHolder.Position;
        var eased = Vector2.Lerp(holder, cameraDestinationPoint, TransitionDamping * Time.Delta);
        CameraController.CameraPositionToMove = new Vector3(eased.X, eased.Y, holder.Z);
        if (Time.Now < behaviourEndTime)
            return;

        // Forgetting the target lets a later call switch to it again.
        target = null;
        ResetOverrides();
        SetBehaviourActive(false);
    }
}
