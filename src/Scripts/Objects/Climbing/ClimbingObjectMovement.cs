/*
 * Moves the climbing player by the same step as the rope in each frame between StartAction and
 * StopAction. The step comes from the authored speed and direction, or from the velocity of the
 * object that the rope hangs from. The player's controller is picked up in OnTriggerEnter, so a
 * start without an earlier touch moves no player.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>
/// Carries the climbing player along, as the rope moves by itself or with the thing that it hangs from.
/// </summary>
public sealed class ClimbingObjectMovement : Behaviour, IClimbingObjectAction, IResettable
{
    [Authored] private MotionSource motionSource;
    [Authored] private MoveDirection moveDirection = MoveDirection.Up;
    [Authored] private float moveSpeed;
    [Authored] private SceneObject? motionObject;

    private Controller2D? playerController;
    private ISupportMovingPlatformMotion? movingPlatformSupportObject;
    private Vector3 initialPosition;
    private Routine? carrying;

    public enum MotionSource
    {
        Self,
        MovingObject,
    }

    public enum MoveDirection
    {
        Down = -1,
        Up = 1,
    }

    private bool isOnAction => carrying is { IsRunning: true };

    public void StartAction()
    {
        if (!isOnAction)
            carrying = StartRoutine(Carry());
    }

    /// <summary>
    /// The field keeps the stopped routine; isOnAction asks whether it runs, so a later StartAction
    /// can begin anew.
    /// </summary>
    public void StopAction() => StopRoutine(carrying);

    public void ResetToDefault()
    {
        StopAction();
        // A rope that follows another object keeps its place, since its own authored motion never
        // moved it.
        if (motionSource == MotionSource.Self)
            Transform.LocalPosition = initialPosition;
    }

    protected override void OnCreate()
    {
        movingPlatformSupportObject = motionObject?.GetComponent<ISupportMovingPlatformMotion>();
        initialPosition = Transform.LocalPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.PlayerTrigger) && !playerController.Exists())
            playerController = other.GetComponentInParent<Controller2D>();
    }

    private IEnumerator<Wait> Carry()
    {
        while (true)
        {
            // At speed 2, direction Down and a frame of 0.02 s, the step is 2 * -1 * 0.02 = -0.04
            // on Y. A moving object gives its velocity as the step, unscaled by time; without one
            // the step is zero.
            var step = motionSource == MotionSource.Self
                ? Vector3.Up * (moveSpeed * (int)moveDirection * Time.Delta)
                : movingPlatformSupportObject?.Velocity ?? Vector3.Zero;
            // Skipped when a motion object is set, so that this routine moves only the player and
            // not the rope.
            if (!motionObject.Exists())
                Transform.Translate(Transform.Rotation * step);
            playerController.OrNull()?.ForceToMove(step);
            yield return Wait.NextFrame;
        }
    }
}
