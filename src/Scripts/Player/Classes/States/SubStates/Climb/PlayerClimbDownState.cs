/// <summary>Sliding down a rope, faster and faster.</summary>
public sealed class PlayerClimbDownState(Player player) : PlayerClimbState(player)
{
    public override string RootAnimName => "climbDown";

    public override void EnterState()
    {
        base.EnterState();
        // The direction -1 points down. Each entry begins again at the start speed, and SpeedUp
        // raises it from there.
        StartToClimb(-1, climbData.ClimbDownStartSpeed, climbData.ClimbMoveAcceleration);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SpeedUp(climbData.ClimbDownMaxSpeed, climbData.ClimbDownSpeedIncrement);
        ClimbOrLetGo();
        // Asked after letting go, which therefore wins if both apply in one frame.
        ChangeToClimbUp();
        MoveController();
        ChangeToFreeFall();
        ChangeToLanding();
    }
}
