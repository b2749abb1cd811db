using Engine.Physics;

/// <summary>Holding on to a block, to push or pull it.</summary>
public sealed class PlayerMoveObjectState(Player player) : PlayerGroundedState(player, idleAnimName)
{
    private const string idleAnimName = "moveObjectIdle";
    private const string pushAnimName = "push";
    private const string pullAnimName = "pull";
    private const float wallSearchRange = 1f;
    private const float GrabRange = 2f;

    public override void EnterState()
    {
        AnimBoolName = idleAnimName;
        base.EnterState();
        if (Cast.Ray(Position, Forward, GrabRange, Ground) is { IsHit: true } side)
            Position = new Vector3(side.Point.X - Facing * HalfSize.X, Position.Y);

        player.SetMovementParameters(moveObjectData.GetSpeed(onGroundData.GetSpeed()), moveObjectData.Acceleration);
        player.ResetHorizontalSmoothDampData();
        Velocity.X = 0f;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        UpdateAnimation();
        SmoothHorizontalVelocity();
        if (IsMoveValid())
            moveObjectData.MovableObject?.MoveObject(Velocity.X);

        MoveController();

        // A tap within one frame, or a button let go of in the pause menu, comes up in a frame that this state never
        // sees: unless she also lets go when it is not held, she holds on to the block for ever.
        if (!IsMoveValid() || inputHandler.PrimaryAttackButtonUp || !inputHandler.PrimaryAttackButton)
            ChangeToLanding();
        ChangeToFreeFall();
    }

    public override void ExitState()
    {
        base.ExitState();
        moveObjectData.MovableObject?.StopToMoveObject();
    }

    private void UpdateAnimation()
    {
        var wanted = Axis == 0 ? idleAnimName : Axis == Facing ? pushAnimName : pullAnimName;
        if (wanted != AnimBoolName)
            SwapAnimation(wanted);
    }

    // Pulling stops short of a wall, so that the player cannot wedge themselves in.
    private bool IsMoveValid() =>
        moveObjectData.MovableObject is { IsGrounded: true } && !player.IsCollidingOppositeFacingDirection
        && (Axis != -Facing || !IsWallBeside(-Facing, wallSearchRange));
}
