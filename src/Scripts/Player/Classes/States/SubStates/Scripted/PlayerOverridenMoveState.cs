/// <summary>Running one way, with the controls switched off, until a trigger lets go.</summary>
public sealed class PlayerOverridenMoveState(Player player) : PlayerGroundedState(player, "run")
{
    private bool forceToFinishState;

    public bool IsReadyToTransition() => IsGrounded;

    /// <summary>
    /// Only stops the player and leaves a mark; the change to landing follows in UpdateState, after
    /// its move.
    /// </summary>
    public void FinishState() => (Velocity.X, forceToFinishState) = (0f, true);

    public override void EnterState()
    {
        base.EnterState();
        // Clears the mark of an earlier run, which would otherwise end this one in its first
        // update.
        forceToFinishState = false;
        // Paired with ActivateControls in ExitState, so the controls come back however the state
        // is left.
        inputHandler.DeactivateControls(resetCurrentValues: true);
        TurnTo(overridenMovementData.OverridenDirection);
        HoldHorizontalDirectionUntilExit(overridenMovementData.OverridenDirection);
        player.SetMovementParameters(overridenMovementData.MoveSpeed, overridenMovementData.Acceleration);
        // Sets the speed directly, so that the run does not have to build up from rest.
        Velocity.X = player.GetHorizontalVelocityRaw();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        MoveController();
        if (forceToFinishState)
            ChangeToLanding();
    }

    public override void ExitState()
    {
        base.ExitState();
        inputHandler.ActivateControls();
    }
}
