/*
 * Gives airborne states a shared way to move and the tests by which they leave the air. Subclasses
 * call the move from their own updates, then the tests that suit them; tests of contact belong
 * after the move, since they read what it found. The move keeps the vertical speed on landing,
 * because the hard landing test needs it. Grace periods compare the clock with recorded times: a
 * press, the last moment on the ground, or the last moment on a rope.
 */
using Engine.Physics;

/// <summary>The states off the ground and out of the water.</summary>
public abstract class PlayerInAirState(Player player, string animBoolName) : PlayerBaseSuperState(player, animBoolName)
{
    protected const float WallContactRange = 1f;

    private bool HasDoubleJumped => player.DoubleJumpState.HasDoubleJumped;

    public override void ExitState()
    {
        base.ExitState();
        // The time lives in shared data, so a freeze left over here would also hold the next
        // state.
        inAirData.AboveCollisionTime = null;
    }

    /// <summary>Keeps the speed of a landing, by which a hard one is told.</summary>
    protected void MoveController()
    {
        controller.Move();
        ResetVerticalVelocityOnAboveCollision();
        ResetHorizontalVelocityOnSideCollision();
    }

    protected void SetAirSpeed(float speed) => player.SetMovementParameters(speed, inAirData.AccelerationOnAir);

    protected override void ChangeToFreeFall()
    {
        // A rising leap keeps its own state; the fall takes over once the speed turns downward.
        if (Velocity.Y < 0f)
            base.ChangeToFreeFall();
    }

    /// <summary>The ways in which a leap ends by itself.</summary>
    protected void ChangeToEndOfLeap()
    {
        ChangeToWallStick();
        ChangeToFreeFall();
        ChangeToLanding();
    }

    protected void ChangeToAttack(bool useCachedInput = false)
    {
        ChangeToSwordAttack(useCachedInput);
        ChangeToMagicAttack(useCachedInput);
    }

    protected void ChangeToSwordAttack(bool useCachedInput = false) =>
        ChangeTo(player.PrimaryAttackInAirState, when: !IsGrounded && IsSwordAttackDue(useCachedInput));

    protected void ChangeToMagicAttack(bool useCachedInput = false) =>
        ChangeTo(player.SecondaryAttackInAirState, when: !IsGrounded && IsMagicAttackDue(useCachedInput));

    /// <summary>A jump that was pressed just before landing.</summary>
    protected void ChangeToPreGroundJump() => ChangeTo(
        player.JumpState,
        when: IsGrounded && !inputHandler.JumpButtonDown
            && Time.Now - jumpButtonPressTime <= jumpData.PreGroundedInterval);

    /// <summary>A jump that is pressed just after walking off a ledge.</summary>
    protected void ChangeToPostGroudJump() => ChangeTo(
        player.JumpState,
        when: !IsGrounded && inputHandler.JumpButtonDown && stateMachine.PreviousState is PlayerGroundedState
            && Time.Now - onGroundData.LastGroundedTime <= jumpData.PostGroundInterval);

    /// <summary>
    /// Being in the air separates this from the ground jump, which answers the same button.
    /// </summary>
    protected void ChangeToDoubleJump() => ChangeTo(
        player.DoubleJumpState,
        when: !IsGrounded && inputHandler.JumpButtonDown && !HasDoubleJumped && abilityController.IsDoubleJumpUnlocked);

    /// <summary>
    /// A player who has just left a rope must wait out the interval, even while still touching it.
    /// </summary>
    protected void ChangeToClimb() => ChangeTo(
        player.ClimbEnterState,
        when: climbData.IsReadyToClimb
            && Time.Now - climbData.ReclimbCounter >= climbData.ReclimbIntervalAfterClimbJump);

    /// <summary>
    /// Reads the button as held, not pressed, so keeping it down after a double jump starts the
    /// glide when the rise ends.
    /// </summary>
    protected void ChangeToGlide() => ChangeTo(
        player.GlideState,
        when: !IsGrounded && inputHandler.JumpButton && Velocity.Y <= 0f && HasDoubleJumped
            && abilityController.IsGlideUnlocked);

    /// <summary>
    /// The stick must push towards the wall, and the speed must be below the grab limit, so a fast
    /// rise passes along the wall without catching it.
    /// </summary>
    protected void ChangeToWallStick() => ChangeTo(
        player.WallStickState,
        when: Axis == Facing && Velocity.Y < wallActionData.MinVelocityToGrabWall && !wallActionData.IsWallSlippery
            && abilityController.IsWallClimbUnlocked && AreConditionsMetForWallStick());

    /// <summary>
    /// The threshold is a negative speed: at -20, landing with -25 is hard and with -10 is not.
    /// Zeroing the speed on contact before this test would hide the hard landing.
    /// </summary>
    protected void ChangeToHardLanding() => ChangeTo(
        player.HardLanding,
        when: IsGrounded && Velocity.Y <= hardLandData.HardLandingMinVelocityThreshold && hardLandData.DoHardlanding);

    /// <summary>
    /// Side contact alone is not enough: the centre must meet the wall too, so a foot or head at an
    /// edge does not catch.
    /// </summary>
    protected bool AreConditionsMetForWallStick() =>
        !IsGrounded && player.IsCollidingFacingDirection && IsVerticalDistanceEnoughToGrabWall()
        && IsCenterAreaOfPlayerTouchingToWall();

    protected bool IsCenterAreaOfPlayerTouchingToWall() =>
        IsWallBeside(Facing, WallContactRange, wallActionData.WallClimbGrabVerticalIndent);

    /// <summary>
    /// True when no ground lies within the minimum height below the feet: with a minimum of 1.5,
    /// ground 1 below forbids the grab. This keeps the player from clinging just above the floor.
    /// </summary>
    protected bool IsVerticalDistanceEnoughToGrabWall() => !Cast.Ray(
        controller.RaycastOrigins.MidBottom, Vector2.Down, wallActionData.WallClimbGrabMinHeightFromGround,
        Ground).IsHit;
}
