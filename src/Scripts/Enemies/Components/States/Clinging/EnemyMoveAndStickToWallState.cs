/*
 * The state runs in a circle: Idle rests, Moving dashes, and Landing waits for its animation
 * before the rest begins again. UpdateState picks the step, but animation events set the pace:
 * stickyMove starts the motion and stickyLand releases the landing. Dash moves the body until it
 * touches the surface ahead, and Settle reverses the direction for the way back. The rest is
 * counted from startTime, which OnInitialize, ExitState and Settle set.
 */
using Engine.Audio;

/// <summary>Clings to a wall, a floor or a ceiling, and dashes to the opposite one and back for ever.</summary>
public sealed class EnemyMoveAndStickToWallState : EnemyState
{
    public const string animEventName_move = "stickyMove";
    public const string animEventName_land = "stickyLand";

    [Authored] private MovingDirection movingDirection;
    [Authored] private HorizontalDirection horizontalDirection = HorizontalDirection.Left;
    [Authored] private VerticalDirection verticalDirection = VerticalDirection.Down;

    /// <summary>The rest before each dash.</summary>
    [Authored] private float moveRate;

    /// <summary>The extra rest before the first.</summary>
    [Authored] private float moveRateOffset;
    [Authored] private MovingType movingType;
    [Authored] private float moveSpeed;

    /// <summary>The planned duration of a dash, from whose end the rest counts.</summary>
    [Authored] private float time;
    [Authored] private float moveRange;
    [Authored] private AudioClip? moveClip;

    private MovementState movementState = MovementState.Idle;
    private float startTime;
    /// <summary>
    /// Null until stickyMove arrives, which keeps the body still while the move animation winds up.
    /// </summary>
    private float? movementStartTime;
    private bool movementEnded;

    public enum MovingDirection
    {
        Horizontal,
        Vertical,
    }

    public enum HorizontalDirection
    {
        Left = -1,
        Right = 1,
    }

    public enum VerticalDirection
    {
        Down = -1,
        Up = 1,
    }

    public enum MovingType
    {
        BasedOnSpeed,
        BasedOnTime,
    }

    private enum MovementState
    {
        Moving,
        Landing,
        Idle,
    }

    /// <summary>
    /// A moveRange of 6 in a time of 0.5 gives speed 12. The range serves only this sum: a dash
    /// ends at a surface, not after a distance.
    /// </summary>
    private float ActualSpeed => movingType == MovingType.BasedOnTime ? moveRange / time : moveSpeed;

    /// <summary>
    /// Only the side being headed for counts, so the surface that the enemy is leaving doesn't end
    /// the dash.
    /// </summary>
    private bool TouchesSurfaceAhead => movingDirection == MovingDirection.Horizontal
        ? Enemy.MovingDirection.X >= 0f ? Controller.CollisionInfo.Right : Controller.CollisionInfo.Left
        : Enemy.MovingDirection.Y >= 0f ? Controller.CollisionInfo.Above : Controller.CollisionInfo.Below;

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        Enemy.SetMovementParameters(0f, 0f);
        // Later entries keep the direction that the last Settle left.
        if (IsInitState)
            FaceAwayFromSurface();
        Begin(MovementState.Idle, "idle");
    }

    public override void UpdateState()
    {
        // This starts the animation only; speed and motion wait for its event.
        if (movementState == MovementState.Idle && Time.Now - startTime >= moveRate)
            Begin(MovementState.Moving, "move");
        else if (movementState == MovementState.Moving && movementStartTime is not null)
            Dash();
        else if (movementState == MovementState.Landing && movementEnded)
            Settle();
    }

    /// <summary>
    /// Resetting startTime makes the rest count from the moment of leaving, and clearing the other
    /// two drops a dash or landing that was cut short.
    /// </summary>
    public override void ExitState()
    {
        base.ExitState();
        (AnimBoolName, startTime, movementEnded, movementStartTime) = ("", Time.Now, false, null);
    }

    public override void OnAnimationStringEvent(string value)
    {
        // Once set, the flag outlasts other events until Settle or ExitState clears it.
        movementEnded |= value == animEventName_land;
        if (value != animEventName_move)
            return;

        (movementState, movementStartTime) = (MovementState.Moving, Time.Now);
        Enemy.SetMovingSpeed(ActualSpeed);
        PlaySfx(moveClip);
    }

    /// <summary>
    /// A start time in the future lengthens the first rest: an offset of 2 and a moveRate of 3 give
    /// the first dash after 5 seconds.
    /// </summary>
    protected override void OnInitialize() => startTime = Time.Now + moveRateOffset;

    protected override void OnValidate()
    {
        // ActualSpeed divides by time, but only when BasedOnTime.
        base.OnValidate();
        if (movingType == MovingType.BasedOnTime && time <= 0f)
            throw new InvalidOperationException("A dash that is BasedOnTime needs a time above 0.");
    }

    private void Begin(MovementState subState, string animation)
    {
        movementState = subState;
        SwitchAnimBool(animation);
    }

    private void FaceAwayFromSurface()
    {
        if (movingDirection == MovingDirection.Horizontal)
        {
            TurnTowards((int)horizontalDirection);
            return;
        }

        // Going up or down is shown by rotation, so the flip is set to a fixed side first: up is a
        // heading of 90 degrees, down -90.
        Face(1f);
        Enemy.SetMovingDirection(Vector2.Up * (int)verticalDirection);
        Enemy.TransformToFlip.LocalRotation = Rotation.FromAngle(Enemy.MovingDirection.Heading);
    }

    private void Dash()
    {
        if (movingDirection == MovingDirection.Horizontal)
            SetFullHorizontalSpeed();
        else
            Controller.Velocity.Y = Enemy.GetVerticalVelocityRaw();

        // The contact is tested after the move, so that the step which reaches the surface also
        // ends the dash.
        Controller.Move();
        if (!TouchesSurfaceAhead)
            return;

        Controller.Velocity = Vector3.Zero;
        Begin(MovementState.Landing, "land");
    }

    /// <summary>
    /// Turns the enemy for the return and dates the rest from the planned end of the dash, not from
    /// the end of the landing animation. A dash begun at 10 with a time of 0.5 gives startTime
    /// 10.5, so a moveRate of 2 allows the next at 12.5 even if the landing lasts until 11. This
    /// keeps the rhythm steady however long the animation takes within that rest.
    /// </summary>
    private void Settle()
    {
        Enemy.SetMovingDirection(-Enemy.MovingDirection);
        Face(-Enemy.FacingDirection);
        (startTime, movementEnded, movementStartTime) = (movementStartTime + time ?? Time.Now, false, null);
        Begin(MovementState.Idle, "idle");
    }
}
