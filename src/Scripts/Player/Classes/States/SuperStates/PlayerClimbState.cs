/// <summary>The states on a rope, where the jump button climbs. Each kind of rope has its own animations.</summary>
public abstract class PlayerClimbState(Player player) : PlayerInAirState(player, "")
{
    /// <summary>
    /// Stays null until a valid climbable has been seen, in which case the animation name is the
    /// root alone.
    /// </summary>
    private string? lastTypeName;

    public abstract string RootAnimName { get; }

    public override void EnterState()
    {
        // A rope that went with its room, or one replaced by something that cannot be climbed, keeps the last look.
        if (climbData.ClimbingObjectData is { IsValid: true, ObjectType: { } type })
            lastTypeName = type.ClimbingObject;
        // Composed before the base entry, so the name for this rope is in place when the state
        // starts.
        AnimBoolName = RootAnimName + lastTypeName;
        base.EnterState();
        // Switched off for the length of the state; ExitState has to switch it on again, or the
        // player would go on ignoring walls.
        controller.DetectHorizontalCollisions = false;
        SuspendGravityUntilExit();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Starts the interval that ChangeToClimb waits out, without which a player leaping off
        // would catch the same rope at once.
        climbData.ReclimbCounter = Time.Now;
        controller.DetectHorizontalCollisions = true;
    }

    protected void StartToClimb(int direction, float speed, float acceleration)
    {
        HoldVerticalDirectionUntilExit(direction);
        player.SetMovementParameters(speed, acceleration);
    }

    /// <summary>
    /// Raises the speed in steps: from 2 towards 4 with an increment of 10 and a frame of 0.02
    /// seconds, it becomes 2.2. It stops at the maximum.
    /// </summary>
    protected void SpeedUp(float maxSpeed, float increment) =>
        player.SetMovingSpeed(Scalar.MoveTowards(player.MovingSpeed, maxSpeed, increment * Time.Delta));

    protected void ClimbOrLetGo()
    {
        Velocity.Y = player.GetVerticalVelocitySmoothed();
        ChangeToDropFromClimb();
        ChangeToClimbJump();
    }

    /// <summary>
    /// Replaces the airborne rule: being off the rope and off the ground is enough, whatever the
    /// vertical speed.
    /// </summary>
    protected override void ChangeToFreeFall() =>
        ChangeTo(player.FallState, when: !climbData.IsReadyToClimb && !IsGrounded);

    protected void ChangeToClimbIdle() => ChangeTo(player.ClimbIdleState, when: !inputHandler.JumpButton);

    protected void ChangeToClimbUp() => ChangeTo(player.ClimbUpState, when: inputHandler.JumpButton);

    /// <summary>
    /// Needs a sideways direction, as the jump button by itself means climbing.
    /// </summary>
    protected void ChangeToClimbJump() =>
        ChangeTo(player.ClimbJumpState, when: inputHandler.JumpButtonDown && Axis != 0 && climbData.IsReadyToClimb);

    /// <summary>
    /// With the stick held diagonally down, one press can meet both this and the climb jump;
    /// ClimbOrLetGo asks for the drop first.
    /// </summary>
    protected void ChangeToDropFromClimb() => ChangeTo(
        player.FallState,
        when: inputHandler.JumpButtonDown && inputHandler.VerticalAxis < 0 && climbData.IsReadyToClimb);
}
