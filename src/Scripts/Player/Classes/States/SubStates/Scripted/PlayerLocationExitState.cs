/// <summary>Running out of a location, and waiting out of sight while the world map is open.</summary>
public sealed class PlayerLocationExitState(Player player) : PlayerGroundedState(player, "run")
{
    /// <summary>
    /// The distance counts on either side of the exit point: with a range of 4, the player stops 2
    /// units away from it.
    /// </summary>
    private bool IsMovingRangeAchieved =>
        MathF.Abs(Position.X - locationChangeData.RoomExitHorizontalPoint) >= locationChangeData.MovementRange * 0.5f;

    public override void EnterState()
    {
        AnimBoolName = IsGrounded ? "run" : "fall";
        base.EnterState();
        ProtectUntilExit();
        TurnTo(locationChangeData.MovementDirection);
        HoldHorizontalDirectionUntilExit(locationChangeData.MovementDirection);
        SetGroundSpeed(onGroundData.GetSpeed());
        Velocity.X = player.GetHorizontalVelocityRaw();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Velocity.X = IsMovingRangeAchieved ? 0f : player.GetHorizontalVelocityRaw();
        MoveController();
        // No transition is called here, so the player stands still with the animation switched off
        // until something outside this state changes it.
        if (IsMovingRangeAchieved)
            SetAnimBool(false);
    }
}
