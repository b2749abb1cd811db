/// <summary>The one further jump of a flight.</summary>
public sealed class PlayerDoubleJumpState(Player player) : PlayerInAirState(player, "doubleJump")
{
    private float minDoubleJumpVelocity;

    /// <summary>
    /// Set on entry and cleared by ResetDoubleJump, which the jump, bounce, rope-entering and
    /// rope-jump states call when they begin.
    /// </summary>
    public bool HasDoubleJumped { get; private set; }

    public void ResetDoubleJump() => HasDoubleJumped = false;

    public override void EnterState()
    {
        base.EnterState();
        HasDoubleJumped = true;
        // Comes before the launch, since the speed needed to reach a height depends on gravity.
        // Leaving the state restores the value found here.
        SetGravityUntilExit(controller.Gravity * jumpData.JumpingGravityMultiplier);
        SetAirSpeed(onGroundData.WalkSpeed);
        LaunchTo(jumpData.DoubleJumpMaxHeight);
        minDoubleJumpVelocity = controller.GetJumpVelocity(jumpData.DoubleJumpMinHeight);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        // Trims the velocity before MoveController uses it in the same frame.
        CalculateResponsiveJumpVelocity(minDoubleJumpVelocity);
        ChangeToAttack();
        ChangeToClimb();
        MoveController();
        ChangeToGlide();
        ChangeToEndOfLeap();
    }
}
