using Engine.Physics;

/// <summary>Thrown upwards by a bouncing platform.</summary>
public sealed class PlayerBounceState(Player player) : PlayerInAirState(player, "bounce")
{
    private static readonly LayerMask OneWayGround = LayerMask.Of(Layers.OneWayGround);

    private float doubleJumpSafeVelocity;

    private PlayerBounceData bounceData => player.DataContainer.BounceData;

    /// <summary>Whether the player is coming down on the platform that offers the bounce.</summary>
    public bool IsReadyToTransition() =>
        bounceData.BouncingObjectData is { IsValid: true } platform && Velocity.Y <= 0f
        && Overlap.Area(BottomCorner(-1), BottomCorner(1) + Vector2.Down * bounceData.SearchRange, OneWayGround)
        == platform.GroundCollider;

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        SetAirSpeed(onGroundData.WalkSpeed);
        LaunchTo(bounceData.BouncingObjectData?.Targetheight ?? 0f);

        // A double jump early in the bounce would only slow it down.
        var doubleJumpVelocity = controller.GetJumpVelocity(jumpData.DoubleJumpMaxHeight);
        doubleJumpSafeVelocity = Scalar.Lerp(doubleJumpVelocity, Velocity.Y, bounceData.SafeVelocityLerpValue);
        controller.Move();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        ChangeToAttack();
        if (Velocity.Y <= doubleJumpSafeVelocity)
            ChangeToDoubleJump();
        ChangeToClimb();
        MoveController();
        ChangeToEndOfLeap();
    }
}
