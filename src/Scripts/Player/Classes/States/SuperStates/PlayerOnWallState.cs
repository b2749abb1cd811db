/*
 * Provides what the wall states share: the side they started on, the delayed release, and the ride
 * on a moving platform. Entry looks for a solid platform beside the player and makes the player a
 * child of its moving object. What must be restored later, the former parent and the
 * keep-across-loads mark, is stored in wallActionData, which the wall states share, so it survives
 * a change between them. The ride ends when the next state is not a wall state, or when EndRide is
 * called from outside.
 */
using Engine.Physics;

/// <summary>The states on a wall. A player on the side of a moving platform becomes its child for the ride.</summary>
public abstract class PlayerOnWallState(Player player, string animBoolName) : PlayerInAirState(player, animBoolName)
{
    private const float PlatformSearchRange = 2f;

    protected int startedFacingDirection;
    protected MovingPlatform? movingPlatform;

    /// <summary>
    /// The first moment the stick was not held towards the wall. Pushing back does not clear it; a
    /// new entry does.
    /// </summary>
    private float? cancelingInputTime;

    public override void EnterState()
    {
        base.EnterState();
        startedFacingDirection = Facing;
        cancelingInputTime = null;
        movingPlatform = FindMovingPlatform();
        if (movingPlatform is not null)
            Ride(movingPlatform);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Axis != startedFacingDirection)
            cancelingInputTime ??= Time.Now;
    }

    public override void ExitState()
    {
        base.ExitState();
        // Relies on CurrentState already naming the next state during exit. Between wall states
        // the ride goes on without the player being detached.
        if (stateMachine.CurrentState is not PlayerOnWallState)
            EndRide();
    }

    /// <summary>Takes the player off the platform, which must happen before its room is unloaded.</summary>
    public void EndRide()
    {
        movingPlatform = null;
        // Without a stored parent there is no ride to undo.
        if (!wallActionData.HasPlayerParentSet)
            return;

        // The parent must be read before the reset on the next line discards it.
        player.Transform.SetParent(wallActionData.GetPlayerParent());
        wallActionData.ResetPlayerParent();
        if (wallActionData.WasMarkedAsDDOL)
            player.SceneObject.KeepAcrossLoads();
        wallActionData.WasMarkedAsDDOL = false;
        SetRiddenPlatform(null);
    }

    protected void HoldOn()
    {
        SuspendGravityUntilExit();
        Velocity = Vector3.Zero;
    }

    protected override void ChangeToFreeFall()
    {
        // Both contacts must hold to stay on the wall; losing either one allows the fall, once the
        // speed is downward.
        if (!controller.CollisionInfo.AnySide || !IsCenterAreaOfPlayerTouchingToWall())
            base.ChangeToFreeFall();
    }

    protected void ChangeToWallClimb(bool isAtWall) =>
        ChangeTo(player.WallClimbState, when: isAtWall && inputHandler.JumpButtonDown && Axis == Facing);

    /// <summary>
    /// A neutral stick counts as away from the wall. As long as Facing is still the starting
    /// direction, one press cannot satisfy both this and the climb.
    /// </summary>
    protected void ChangeToWallJump(bool isAtWall) =>
        ChangeTo(player.WallJumpState, when: isAtWall && inputHandler.JumpButtonDown && Axis != startedFacingDirection);

    /// <summary>
    /// Let go at 3.00 with a duration of 0.15, and the fall comes from 3.15 on. While the stick has
    /// not left the wall, the time is null and the test fails.
    /// </summary>
    protected void ChangeToCancelWallClimb() =>
        ChangeTo(player.FallState, when: Time.Now - cancelingInputTime >= wallActionData.WallClimbCancelDuration);

    private MovingPlatform? FindMovingPlatform()
    {
        // The box covers the player's front side, widened by 2 below, above and ahead.
        var wall = Overlap.Area(
            BottomCorner(Facing) + Vector2.Down * PlatformSearchRange,
            TopCorner(Facing) + (Vector2.Up + Forward) * PlatformSearchRange,
            Ground);
        var motion = wall?.GetComponentInParent<ISupportMovingPlatformMotion>() as Component;
        var platform = motion?.GetComponent<MovingPlatform>();
        // Platforms of another collision type are not ridden, nor is a wall without a platform
        // component.
        return platform?.PlatformCollisionType == MovingPlatform.PlatformType.Solid ? platform : null;
    }

    private void Ride(MovingPlatform platform)
    {
        // Stored on the first ride alone. Going from stick to slide enters again while the player
        // is already a child of the platform, and storing then would replace the true parent with
        // the platform.
        if (!wallActionData.HasPlayerParentSet)
        {
            wallActionData.WasMarkedAsDDOL = player.SceneObject.RevertKeepAlive();
            wallActionData.SetPlayerParent(player.Transform.Parent);
        }

        player.Transform.SetParent(platform.MotionObject);
        SetRiddenPlatform(platform);
    }

    // A platform that also carried its child as a passenger would move them twice.
    private void SetRiddenPlatform(MovingPlatform? platform)
    {
        var playerLayer = Layer.Named(Layers.Player);
        // The old platform gets the layer back before the new one loses it. If both are the same,
        // the reverse order would leave the layer in its mask and move the player twice.
        wallActionData.RiddenPlatform?.AddLayerToPassengerMask(playerLayer);
        wallActionData.RiddenPlatform = platform;
        platform?.RemoveLayerFromPassengerMask(playerLayer);
    }
}
