/// <summary>The moment of hanging on a rope before the slide.</summary>
public sealed class PlayerClimbIdleState(Player player) : PlayerClimbState(player)
{
    public override string RootAnimName => "climbIdle";

    public override void EnterState()
    {
        base.EnterState();
        // Direction and speed are 0, so the player hangs still.
        StartToClimb(0, 0f, climbData.ClimbIdleAcceleration);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        ClimbOrLetGo();
        // Climbing up is asked before sliding down and wins if both apply.
        ChangeToClimbUp();
        ChangeToClimbDown();
        MoveController();
        ChangeToFreeFall();
    }

    /// <summary>
    /// Needs both the elapsed hang time and a released button, so holding jump puts off the slide.
    /// </summary>
    private void ChangeToClimbDown() =>
        ChangeTo(
            player.ClimbDownState, when: !inputHandler.JumpButton && TimeInState >= climbData.ClimbIdleHangDuration);
}
