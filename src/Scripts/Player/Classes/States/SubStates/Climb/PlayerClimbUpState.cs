/// <summary>Climbing a rope while the jump button is held.</summary>
public sealed class PlayerClimbUpState(Player player) : PlayerClimbState(player)
{
    public override string RootAnimName => "climbUp";

    public override void EnterState()
    {
        base.EnterState();
        StartToClimb(1, climbData.ClimbUpStartSpeed, climbData.ClimbMoveAcceleration);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Runs every frame, so the climb that EnterState began at ClimbUpStartSpeed gains speed by
        // ClimbUpSpeedIncrement, with ClimbUpMaxSpeed as the limit.
        SpeedUp(climbData.ClimbUpMaxSpeed, climbData.ClimbUpSpeedIncrement);
        ClimbOrLetGo();
        ChangeToClimbIdle();
        MoveController();
        // Checked after the move, so that it judges the position reached in this frame.
        ChangeToFreeFall();
    }
}
