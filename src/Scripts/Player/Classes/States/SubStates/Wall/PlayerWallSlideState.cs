/// <summary>Sliding down a wall, faster and faster.</summary>
public sealed class PlayerWallSlideState(Player player) : PlayerOnWallState(player, "wallSlide")
{
    /// <summary>
    /// The rate of change that SmoothDamp carries from one frame to the next.
    /// </summary>
    private float slideVelocity;

    // A wall that moves sideways slips out of the controller's short rays, so contact is judged more loosely.
    private bool IsOnSidewaysPlatform => movingPlatform.OrNull()?.Velocity is { X: not 0f, Y: 0f };

    public override void EnterState()
    {
        base.EnterState();
        // Stops the player and suspends gravity, so the smoothing in UpdateState alone sets the
        // vertical speed, from zero towards -WallSlideSpeed.
        HoldOn();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Velocity.Y = Scalar.SmoothDamp(
            Velocity.Y, -wallActionData.WallSlideSpeed, ref slideVelocity, wallActionData.WallSlideSmoothing,
            Time.Delta);

        if (IsOnSidewaysPlatform)
        {
            // Read once before the move, so that climb and jump judge the same contact.
            var isAtWall = IsPlayerTouchingToWall();
            ChangeToWallClimbOnMovingPlattform(isAtWall);
            ChangeToWallJumpOnMovingPlatform(isAtWall);
        }
        else
        {
            ChangeToWallClimb(player.IsCollidingFacingDirection);
            ChangeToWallJump(player.IsCollidingFacingDirection);
        }

        MoveController();
        ChangeToCancelWallClimb();
        // Beside a platform that moves sideways, the looser contact test is enough to hold on. The
        // inherited fall test would let go as soon as the controller reports no side contact, even
        // with the wall still in reach.
        if (!IsOnSidewaysPlatform || !IsPlayerTouchingToWall())
            ChangeToFreeFall();
        ChangeToLanding();
    }

    private bool IsPlayerTouchingToWall() => controller.CollisionInfo.AnySide || IsWallBeside(Facing, WallContactRange);

    private void ChangeToWallClimbOnMovingPlattform(bool isAtWall) => ChangeToWallClimb(isAtWall);

    private void ChangeToWallJumpOnMovingPlatform(bool isAtWall) => ChangeToWallJump(isAtWall);
}
