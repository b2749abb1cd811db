/// <summary>The rise of a jump from the ground.</summary>
public sealed class PlayerJumpState(Player player) : PlayerInAirState(player, "jump")
{
    private float minJumpVelocity;

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        SetGravityUntilExit(controller.Gravity * jumpData.JumpingGravityMultiplier);
        SetAirSpeed(onGroundData.GetSpeedByCurrentSurfaceAttribute());

        var surface = onGroundData.CurrentSurfaceType;
        minJumpVelocity = controller.GetJumpVelocity(jumpData.GetJumpMinHeight(surface));

        // A press from before the landing may be over already, and then no release will come to cut the jump short.
        var isButtonDown = inputHandler.JumpButtonDown || inputHandler.JumpButton;
        LaunchTo(isButtonDown ? jumpData.GetJumpMaxHeight(surface) : jumpData.GetJumpMinHeight(surface));
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        CalculateResponsiveJumpVelocity(minJumpVelocity);
        ChangeToAttack();
        ChangeToDoubleJump();
        MoveController();
        ChangeToClimb();
        ChangeToEndOfLeap();
    }
}
