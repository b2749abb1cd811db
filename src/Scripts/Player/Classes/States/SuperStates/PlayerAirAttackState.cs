/// <summary>What a cut and a cast in the air share: both check a rise, and both may go on after landing.</summary>
public abstract class PlayerAirAttackState(Player player, string animBoolName) : PlayerInAirState(player, animBoolName)
{
    /// <summary>
    /// Makes the stop on landing happen once per attack; cleared on entry because the state object
    /// is used again.
    /// </summary>
    private bool _hasGrounded;

    protected abstract PlayerAttackData AttackData { get; }

    public override void EnterState()
    {
        base.EnterState();
        _hasGrounded = false;
        TurnTo(Axis);
        // Caps a rise but leaves a fall alone: with a threshold of 3, a speed of 8 becomes 3 and
        // -6 stays. After a bounce the full rise is kept.
        if (stateMachine.PreviousState != player.BounceState)
            Velocity.Y = MathF.Min(Velocity.Y, AttackData.VerticalVelocityThrehold);
    }

    protected void FlyOn()
    {
        ChangeToDoubleJump();
        MoveController();
        ChangeToClimb();
        ChangeToHardLanding();
    }

    protected void StopOnFirstGround()
    {
        if (_hasGrounded || !IsGrounded)
            return;

        // From here on later calls return early, so a speed set after the landing is not wiped out
        // again.
        _hasGrounded = true;
        Velocity.Y = 0f;
        SetAirSpeed(0f);
        player.DoubleJumpState.ResetDoubleJump();
    }

    protected void JumpOrStand(bool mayLand)
    {
        ChangeToPreGroundJump();
        ChangeToGroundJump();
        if (mayLand)
            ChangeToLanding();
        // A jump that has just begun may still count as grounded, and zeroing its speed here would
        // cancel the launch.
        if (stateMachine.CurrentState != player.JumpState)
            ResetVerticalVelocityOnGrounded();
    }
}
