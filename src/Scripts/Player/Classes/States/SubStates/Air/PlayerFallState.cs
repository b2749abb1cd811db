/// <summary>Falling.</summary>
public sealed class PlayerFallState(Player player) : PlayerInAirState(player, "fall")
{
    /// <summary>
    /// Holds for the whole fall, as the previous state doesn't change meanwhile. A leap through
    /// PlayerClimbJumpState doesn't count, since that is an air state.
    /// </summary>
    private bool HasLetGoOfRope => stateMachine.PreviousState is PlayerClimbState;

    public override void EnterState()
    {
        base.EnterState();
        SetAirSpeed(onGroundData.WalkSpeed);
        if (HasLetGoOfRope)
            StopClimbingObjectAction();

        // Dropping through a sinking platform must be at least as fast as the platform.
        if (IsGrounded && controller.VelocityLast.Y < 0f && Time.Delta > 0f)
            Velocity.Y = controller.VelocityLast.Y / Time.Delta;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        ChangeToAttack();
        // After letting go of a rope, only a fresh press of jump with a rope in reach grabs again.
        if (HasLetGoOfRope)
            ChangeToReClimb();
        else
            ChangeToClimb();
        // Measured from the end of the last glide, so wings can't reopen at once.
        if (Time.Now - player.GlideState.ExitTime >= glideData.MinDurationBeforeGlideAgain)
            ChangeToGlide();
        ChangeToPostGroudJump();
        ChangeToDoubleJump();
        MoveController();
        // Asked before the plain landing, because the first change of a frame wins.
        ChangeToHardLanding();
        ChangeToPreGroundJump();
        ChangeToWallStick();
        ChangeToLanding();
    }

    private void ChangeToReClimb() =>
        ChangeTo(player.ClimbEnterState, when: inputHandler.JumpButtonDown && climbData.IsReadyToClimb);
}
