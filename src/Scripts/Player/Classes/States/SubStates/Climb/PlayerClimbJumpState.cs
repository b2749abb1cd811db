/// <summary>A leap off a rope.</summary>
public sealed class PlayerClimbJumpState(Player player) : PlayerInAirState(player, "jump")
{
    private float minJumpVelocity;

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        // Ends the action that PlayerClimbEnterState started on the rope.
        StopClimbingObjectAction();
        minJumpVelocity = controller.GetJumpVelocity(climbData.ClimbJumpMinHeight);
        SetAirSpeed(climbData.ClimbJumpSpeed);
        // Takes the unsmoothed velocity so that the leap leaves the rope without a gradual
        // build-up. It follows SetAirSpeed, which sets the speed of this leap; from then on Steer
        // smooths it every frame.
        Velocity.X = player.GetHorizontalVelocityRaw();
        LaunchTo(climbData.ClimbJumpMaxHeight);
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
        ChangeToFreeFall();
        ChangeToLanding();
    }
}
