/// <summary>Remembers presses for as long as the state lasts, and holds the exits that every state may use.</summary>
public abstract class PlayerBaseSuperState(Player player, string animBoolName) : PlayerState(player, animBoolName)
{
    /// <summary>
    /// Times of the first press since the state began; later presses do not move them. While null,
    /// a comparison with an elapsed time is false, so no press means no action.
    /// </summary>
    protected float? jumpButtonPressTime;
    protected float? primaryAttackButtonPressTime;
    protected float? secondaryAttackButtonPressTime;

    /// <summary>
    /// Overrides call this first, so that checks later in the same frame already see the press.
    /// </summary>
    public override void UpdateState()
    {
        if (inputHandler.JumpButtonDown)
            jumpButtonPressTime ??= Time.Now;
        if (inputHandler.PrimaryAttackButtonDown)
            primaryAttackButtonPressTime ??= Time.Now;
        if (inputHandler.SecondaryAttackButtonDown)
            secondaryAttackButtonPressTime ??= Time.Now;
    }

    public override void ExitState()
    {
        base.ExitState();
        // A press belongs to the state in which it was made and must not set off an action in the
        // next one.
        jumpButtonPressTime = primaryAttackButtonPressTime = secondaryAttackButtonPressTime = null;
    }

    /// <summary>
    /// Airborne, wall and climbing states override this with stricter or different conditions, so
    /// the same call can behave differently by state.
    /// </summary>
    protected virtual void ChangeToFreeFall() => ChangeTo(player.FallState, when: !IsGrounded);

    protected void ChangeToLanding() => ChangeTo(Axis != 0 ? player.MoveState : player.IdleState, when: IsGrounded);

    /// <summary>
    /// With cached input, a press from any moment of the state counts, however old, as long as the
    /// player is grounded now.
    /// </summary>
    protected void ChangeToGroundJump(bool useCachedInput = false) => ChangeTo(
        player.JumpState,
        when: IsGrounded && (inputHandler.JumpButtonDown || (useCachedInput && jumpButtonPressTime is not null)));

    protected bool IsSwordAttackDue(bool useCachedInput = false) =>
        (inputHandler.PrimaryAttackButtonDown || (useCachedInput && primaryAttackButtonPressTime is not null))
        && abilityController.IsPrimaryAttackUnlocked && primaryAttack.CanPerformAttack;

    protected bool IsMagicAttackDue(bool useCachedInput = false) =>
        (inputHandler.SecondaryAttackButtonDown || (useCachedInput && secondaryAttackButtonPressTime is not null))
        && abilityController.IsSecondaryAttackUnlocked && secondaryAttack.CanPerformAttack;

    /// <summary>Letting go of the button cuts a jump short.</summary>
    protected void CalculateResponsiveJumpVelocity(float minJumpVelocity)
    {
        // Taking the lower value shortens a rise without speeding it up: with a minimum of 4, a
        // speed of 10 becomes 4, while 2 or -3 stays.
        if (inputHandler.JumpButtonUp)
            Velocity.Y = MathF.Min(Velocity.Y, minJumpVelocity);
    }

    /// <summary>Moves, and loses the speed that floor, ceiling or wall has stopped.</summary>
    protected void MoveAndStopAtObstacles()
    {
        // The move comes first because the resets read the contacts it produces.
        controller.Move();
        ResetVerticalVelocityOnGrounded();
        ResetVerticalVelocityOnAboveCollision();
        ResetHorizontalVelocityOnSideCollision();
    }

    protected void ResetVerticalVelocityOnGrounded()
    {
        if (IsGrounded)
            Velocity.Y = 0f;
    }

    /// <summary>A bump of the head ends the rise, and holds the player there for a moment.</summary>
    protected void ResetVerticalVelocityOnAboveCollision()
    {
        // Keeps the moment of the first bump, so repeated contact does not prolong the hold.
        if (controller.CollisionInfo.Above && Velocity.Y > 0f)
            inAirData.AboveCollisionTime ??= Time.Now;

        // A bump at 5.00 with a freeze of 0.1 holds the speed at zero until 5.10, then the time is
        // cleared for the next bump. With no bump recorded the comparison is false and nothing is
        // held.
        if (Time.Now - inAirData.AboveCollisionTime < jumpData.AboveCollisionFreezeDuration)
            Velocity.Y = 0f;
        else
            inAirData.AboveCollisionTime = null;
    }

    protected void ResetHorizontalVelocityOnSideCollision()
    {
        if (!player.IsCollidingFacingDirection)
            return;

        Velocity.X = 0f;
        // The smoothing must forget its state along with the speed, or it would carry on from
        // before the contact.
        player.ResetHorizontalSmoothDampData();
    }

    /// <summary>The sword hits between the two events of a cut.</summary>
    protected void SwitchSwordOn(string eventName, string onEvent, string offEvent)
    {
        // A null answer leaves the sword trigger as it is.
        if (AnimEventState.GetState(eventName, onEvent, offEvent) is { } isOn)
            primaryAttack.SetSwordTriggerActive(isOn);
    }

    protected void StopClimbingObjectAction() => climbData.ClimbingObjectData?.StopClimbingObjectAction();
}
