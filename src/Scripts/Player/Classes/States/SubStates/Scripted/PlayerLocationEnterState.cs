/// <summary>Running into a location from beyond its edge.</summary>
public sealed class PlayerLocationEnterState(Player player) : PlayerGroundedState(player, "run")
{
    private Vector3 startingPosition;

    public override void EnterState()
    {
        base.EnterState();
        ProtectUntilExit();
        var direction = locationChangeData.MovementDirection;
        // Steps back by half the range, against the movement. With direction 1, range 4 and X 10
        // the run starts at 8 and ends at 12, so it passes the old position by 2.
        var outside = Position + Vector2.Left * (direction * locationChangeData.MovementRange * 0.5f);
        startingPosition = player.GetComponent<PlayerRoomInteraction>()?.CalculateGroundedInstantiatePosition(outside)
            ?? outside;
        Position = startingPosition;

        SetGroundSpeed(onGroundData.GetSpeed());
        TurnTo(direction);
        HoldHorizontalDirectionUntilExit(direction);
        // Comes after the speed and direction are set, so that the player is already running in
        // the first frame.
        Velocity = new Vector3(player.GetHorizontalVelocityRaw(), 0f);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        MoveController();
        // Measured from the corrected starting position, not from where the player stood before
        // entry.
        if (MathF.Abs(startingPosition.X - Position.X) >= locationChangeData.MovementRange)
            ChangeToLanding();
    }

    public override void ExitState()
    {
        base.ExitState();
        EventMessenger.Instance.Raise(new PlayerEnteredLocationEvent());
    }
}
