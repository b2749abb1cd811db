/// <summary>The moment of clinging to a wall before the slide.</summary>
public sealed class PlayerWallStickState(Player player) : PlayerOnWallState(player, "wallStick")
{
    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        player.SetMovingSpeed(0f);
        // Zero velocity and no gravity keep the player hanging; this state's update makes no move
        // of its own.
        HoldOn();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        ChangeToWallClimb(player.IsCollidingFacingDirection);
        ChangeToWallJump(player.IsCollidingFacingDirection);
        ChangeToWallSlideState();
        ChangeToCancelWallClimb();
        ChangeToFreeFall();
        ChangeToLanding();
    }

    /// <summary>
    /// The wait counts from entry: with a duration of 0.2, the slide begins on the first update at
    /// or after 0.2 seconds.
    /// </summary>
    private void ChangeToWallSlideState() =>
        ChangeTo(player.WallSlideState, when: TimeInState >= wallActionData.WallStickDuration);
}
