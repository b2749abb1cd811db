using Orvex.Controller2D;

/// <summary>The states in which the game walks the player, unharmed, to an exact spot.</summary>
public abstract class PlayerWalkToTargetState(Player player) : PlayerGroundedState(player, runningAnimName)
{
    protected const string runningAnimName = "run";

    private float startPoint;
    private float targetX;

    protected void StartWalkTo(float x)
    {
        ProtectUntilExit();

        // A push, such as a ward stone's, would hold the player short of the spot for ever.
        SetForceUsageUntilExit(ExternalForceUsage.None);
        (startPoint, targetX) = (Position.X, x);
        var direction = x >= startPoint ? 1 : -1;
        HoldHorizontalDirectionUntilExit(direction);
        TurnTo(direction);
        player.SetMovementParameters(interactionData.InteractionWalkSpeed, interactionData.AccelerationWhenInteract);
    }

    /// <summary>For a walk that interrupts whatever the player was doing.</summary>
    protected void ForgetMomentum()
    {
        Velocity = Vector3.Zero;
        controller.CollisionInfo.Reset();
    }

    /// <summary>True once the player is there, or as near as a wall in the way lets them come.</summary>
    protected bool Walk()
    {
        SmoothHorizontalVelocity();
        MoveController();
        var hasArrived = MathF.Abs(Position.X - startPoint) >= MathF.Abs(targetX - startPoint);
        if (hasArrived)
            Position = Position with { X = targetX };
        return hasArrived || IsAgainstWall();
    }

    // A spot laid out beside a thing that stands near a wall may lie inside the wall.
    private bool IsAgainstWall() =>
        targetX >= startPoint ? controller.CollisionInfo.Right : controller.CollisionInfo.Left;
}
