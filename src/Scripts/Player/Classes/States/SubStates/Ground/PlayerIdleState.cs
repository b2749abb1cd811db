/// <summary>Standing, or braking to a stand.</summary>
public sealed class PlayerIdleState(Player player) : PlayerGroundedState(player, "idle")
{
    public override void EnterState()
    {
        // Picked before the base call, so that the state is entered with the right name; only a
        // stop out of MoveState gets the "toIdle" animation.
        AnimBoolName = stateMachine.PreviousState == player.MoveState ? "toIdle" : "idle";
        base.EnterState();
        SetGroundSpeed(0f);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Read anew each frame, so a change in the ground data also affects a player who is
        // already standing.
        player.SetMovingAcceleration(onGroundData.GetAcceleration());
        Steer();
        ChangeToPressedAction();
        ChangeToWalk();
        MoveController();
        ChangeToFreeFall();
    }
}
