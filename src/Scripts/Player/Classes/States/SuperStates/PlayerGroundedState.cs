/// <summary>The states on foot.</summary>
public abstract class PlayerGroundedState(Player player, string animBoolName)
    : PlayerBaseSuperState(player, animBoolName)
{
    public override void EnterState()
    {
        base.EnterState();
        // Reaching any state on foot makes the double jump available again.
        player.DoubleJumpState.ResetDoubleJump();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Read by the airborne states to allow a jump shortly after walking off a ledge.
        if (IsGrounded)
            onGroundData.LastGroundedTime = Time.Now;
    }

    protected void MoveController()
    {
        controller.Move();
        ResetVerticalVelocityOnGrounded();
    }

    protected void SetGroundSpeed(float speed) => player.SetMovementParameters(speed, onGroundData.GetAcceleration());

    /// <summary>All that a press can start from standing or running. One button serves the first three.</summary>
    protected void ChangeToPressedAction()
    {
        ChangeToMoveToInteractionPoint();
        ChangeToMoveObject();
        ChangeToSwordAttack();
        ChangeToMagicAttack();
        // Asked before the jump, because jump with down held satisfies both.
        ChangeToFallFromOneWayPlatform();
        ChangeToGroundJump();
    }

    /// <summary>The way back to free movement.</summary>
    protected void ChangeToLandingOrFreeFall()
    {
        ChangeToLanding();
        ChangeToFreeFall();
    }

    protected void ChangeToIdle() => ChangeTo(player.IdleState, when: IsGrounded && Axis == 0);

    protected void ChangeToWalk() => ChangeTo(player.MoveState, when: IsGrounded && Axis != 0);

    /// <summary>
    /// The block must itself be grounded and lie on the side the player faces. With the block at 7
    /// and the player at 5 the sign is 1, so Facing must be 1; equal positions count as positive.
    /// </summary>
    protected void ChangeToMoveObject() => ChangeTo(
        player.MoveObjectState,
        when: inputHandler.PrimaryAttackButtonDown && IsGrounded
            && moveObjectData.MovableObject is { IsGrounded: true } block
            && Scalar.SignOrPositive(block.Transform.Position.X - Position.X) == Facing);

    protected void ChangeToFallFromOneWayPlatform()
    {
        var isDownJump = inputHandler.JumpButtonDown && inputHandler.VerticalAxis < 0;
        if (!IsGrounded || !(isDownJump || inputHandler.IsSwipeDown()))
            return;

        // Collision is lifted first, and the fall starts when the controller then reports a
        // platform being passed. On solid ground the player therefore stays in the current state.
        controller.DisableOneWayGroundCollision();
        ChangeTo(player.FallState, when: controller.IsFallingThroughPlatform);
    }

    protected void ChangeToSwordAttack(bool useCachedInput = false) =>
        ChangeTo(player.PrimaryAttackGroundedState, when: IsGrounded && IsSwordAttackDue(useCachedInput));

    protected void ChangeToMagicAttack(bool useCachedInput = false) =>
        ChangeTo(player.SecondaryAttackGroundedState, when: IsGrounded && IsMagicAttackDue(useCachedInput));

    protected void ChangeToMoveToInteractionPoint()
    {
        if (!IsGrounded || !inputHandler.InteractionButtonDown || interactionData.InteractionArea is not { } area)
            return;

        // Leads either to a walk to the area's point or straight to the interaction, depending on
        // where the player stands.
        var mustWalk = area.IsRequireToMoveToInteractionPoint(Position);
        ChangeTo(mustWalk ? player.MoveToInteractionPointState : player.InteractState);
    }

    /// <summary>Commits an attack to a direction, and gives its speed: none unless the stick is held.</summary>
    protected float StartLunge(float speed)
    {
        // The result is fixed here for the whole attack; UpdateLunge scales it, so a start of 0
        // stays 0 even if the stick is pushed later.
        var initSpeed = Axis != 0 ? speed : 0f;
        TurnTo(Axis);
        // Held after the turn, so the attack keeps the new direction and not the one before it.
        HoldHorizontalDirectionUntilExit(Facing);
        SetGroundSpeed(initSpeed);
        return initSpeed;
    }

    protected void UpdateLunge(PlayerAttackData attack, float initSpeed, float startTime)
    {
        // Off the ground the speed is left as last set.
        if (!IsGrounded)
            return;

        // Progress runs from 0 to 1 over the animation, so its duration must not be zero. Started
        // at 10.0 with a duration of 0.3, at 10.15 it is 0.5; a curve value of 0.4 there turns a
        // speed of 6 into 2.4.
        var progress = (Time.Now - startTime) / attack.AttackAnimationDuration;
        SetGroundSpeed(initSpeed * attack.AttackSpeedCurve.Evaluate(progress));
        SmoothHorizontalVelocity();
    }
}
