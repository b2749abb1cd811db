/*
 * Runs a Controller2D along the ground at a set or fading speed, lets it bounce on landing and
 * turns or halts it at walls. While the motion is active, OnFrame sets the horizontal velocity,
 * has the controller move and reads the contacts of that move. Bounce and MeetWalls turn those
 * contacts into the velocity and direction for the next frame. OnCreate has to run before anything
 * else, as it fetches the controller and records the place and direction that ResetToDefault
 * restores.
 */
using Orvex.Controller2D;

/// <summary>Sends a controller bouncing along the ground and back from walls.</summary>
[Requires(typeof(Controller2D))]
public sealed class BouncyMovement : SwitchedMotion
{
    [Authored] private MovingDirection direction;
    [Authored] private float speed = 5f;
    [Authored] private bool decreaseSpeedOverTime;
    [Authored] private float speedDecrementDuration = 2f;
    [Authored] private Curve speedDecrementCurve = Curve.Linear(0f, 0f, 1f, 1f);
    [Authored] private bool reverseOnSideCollisions = true;
    [Authored] private bool bounceOnCollision = true;
    [Authored] private BounceType bounceType;
    [Authored] private float jumpHeight = 2f;
    [Authored] private float bounciness = 0.5f;
    [Authored] private float minBounceVelocity = 2f;

    private Controller2D controller = null!;
    private Vector3 initialPosition;
    private MovingDirection initialDirection;
    private int bounceCount;
    /// <summary>
    /// Keeps SideCollided to a single call until the next reset, though contact with the wall may
    /// last many frames.
    /// </summary>
    private bool sideCollisionEventRised;

    /// <summary>Gives the number of bounces so far.</summary>
    public event Action<int>? Bounced;

    public event Action? DirectionReversedOnCollision;

    public event Action? SideCollided;

    public enum MovingDirection
    {
        /// <summary>
        /// The values are signs: OnFrame multiplies the speed by them and MeetWalls negates them to
        /// turn round.
        /// </summary>
        Left = -1,
        Right = 1,
    }

    public enum BounceType
    {
        Fixed,
        Rubber,
    }

    private float Elapsed => Time.Now - ActivationTime;

    /// <summary>
    /// The test on Elapsed keeps a mover that stands on the ground from counting as ended in the
    /// very frame it is set off.
    /// </summary>
    private bool HasEnded => Elapsed > 0f && controller.Velocity == Vector3.Zero && controller.CollisionInfo.IsGrounded;

    /// <summary>
    /// Runs from 0 to 1 and stays there. With a duration of 2, half a second gives 0.25, which a
    /// straight curve turns into three quarters of the speed. A duration of zero gives 1 without a
    /// division.
    /// </summary>
    private float Tiredness => Elapsed < speedDecrementDuration ? Elapsed / speedDecrementDuration : 1f;

    private float CurrentSpeed =>
        decreaseSpeedOverTime ? speed * (1f - speedDecrementCurve.Evaluate(Tiredness)) : speed;

    public override void ResetToDefault()
    {
        (IsActive, direction, bounceCount, sideCollisionEventRised) = (false, initialDirection, 0, false);
        Transform.Position = initialPosition;
        controller.Velocity = Vector3.Zero;

        // Or a mover that had come to rest would still count as ended when it is next set off.
        controller.CollisionInfo = default;
    }

    protected override void OnCreate() =>
        (controller, initialPosition, initialDirection) =
            (RequireComponent<Controller2D>(), Transform.Position, direction);

    protected override void OnFrame()
    {
        if (!IsActive || HasEnded || Time.Delta == 0f)
            return;

        controller.Velocity.X = CurrentSpeed * (int)direction;
        controller.Move();
        var contacts = controller.CollisionInfo;
        if (contacts.Below && bounceOnCollision)
            Bounce();
        else if (contacts.Above || contacts.Below)
            controller.Velocity.Y = 0f;
        MeetWalls(contacts);
    }

    private void Bounce()
    {
        // With a bounciness of 0.5 and a minimum of 2, a landing at -10 rebounds at 5, but one at
        // -3 would give 1.5 and stays down.
        var rebound = MathF.Abs(controller.Velocity.Y * bounciness);
        controller.Velocity.Y = bounceType == BounceType.Fixed
            ? controller.GetJumpVelocity(jumpHeight)
            : rebound < minBounceVelocity ? 0f : rebound;
        if (controller.Velocity.Y <= 0f)
            return;

        bounceCount++;
        Bounced?.Invoke(bounceCount);
    }

    private void MeetWalls(in CollisionInfo contacts)
    {
        // Only a wall ahead counts. Contact with the wall just left behind must not turn the mover
        // back into it.
        var runsIntoWall = direction == MovingDirection.Left
            ? contacts.Left
            : direction == MovingDirection.Right && contacts.Right;
        if (reverseOnSideCollisions && runsIntoWall)
        {
            direction = (MovingDirection)(-(int)direction);
            DirectionReversedOnCollision?.Invoke();
        }
        else if (!reverseOnSideCollisions && contacts.AnySide)
        {
            // OnFrame sets this anew before each move, but a zero here lets HasEnded hold once the
            // mover is on the ground too.
            controller.Velocity.X = 0f;
            if (sideCollisionEventRised)
                return;

            sideCollisionEventRised = true;
            SideCollided?.Invoke();
        }
    }
}
