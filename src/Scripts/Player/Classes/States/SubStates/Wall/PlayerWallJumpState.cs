/// <summary>A leap away from a wall, which cannot be steered while it rises.</summary>
public sealed class PlayerWallJumpState(Player player) : PlayerInAirState(player, "wallJump")
{
    public override void EnterState()
    {
        base.EnterState();
        // Gives the double jump back, so that one can follow within this same leap.
        player.DoubleJumpState.ResetDoubleJump();
        // Must come before the next lines: the held direction and the launch speed both read
        // Facing, which has to point away from the wall by then.
        TurnTo(-Facing);
        HoldHorizontalDirectionUntilExit(Facing);
        SetAirSpeed(onGroundData.WalkSpeed);
        Velocity.X = onGroundData.WalkSpeed * Facing;
        LaunchTo(wallActionData.WallJumpHeight);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        ChangeToAttack();
        ChangeToDoubleJump();
        MoveController();
        ChangeToClimb();
        ChangeToEndOfLeap();
    }
}
