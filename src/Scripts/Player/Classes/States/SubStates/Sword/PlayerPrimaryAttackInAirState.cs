/// <summary>A cut in the air. One that wounds can land into the second cut of the combo.</summary>
public sealed class PlayerPrimaryAttackInAirState(Player player) : PlayerAirAttackState(player, "swordAttackInAir")
{
    public const string animEventName_On = "pri_airAttack_On";
    public const string animEventName_Off = "pri_airAttack_Off";

    protected override PlayerAttackData AttackData => primaryAttackData;

    public override void EnterState()
    {
        base.EnterState();
        primaryAttack.LastPrimaryAttackStartTime = Time.Now;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Read once, so that all the checks below agree on whether the cut is over within this
        // frame.
        var isCutOver = primaryAttack.CanPerformAttack;
        SmoothHorizontalVelocity();
        if (isCutOver)
        {
            ChangeToMagicAttack(useCachedInput: true);
            ChangeToGlide();
        }

        FlyOn();
        StopOnFirstGround();
        // Follows the move because it needs ground contact, and comes before JumpOrStand so that
        // the combo is tried ahead of a plain landing.
        ChangeToGroundedSwordComboAttack();
        // Not bound to isCutOver, so a wall can be caught in the middle of a cut.
        ChangeToWallStick();
        if (isCutOver)
            ChangeToFreeFall();
        JumpOrStand(mayLand: isCutOver);
    }

    public override void ExitState()
    {
        base.ExitState();
        // Leaving in mid-cut, as a wall allows, may skip the "Off" event, so the sword is switched
        // off here too.
        primaryAttack.SetSwordTriggerActive(false);
    }

    public override void AnimationStringEvent(string eventName) =>
        SwitchSwordOn(eventName, animEventName_On, animEventName_Off);

    /// <summary>
    /// Needs ground contact, a stored press, a finished cut and the permission to go on. The
    /// grounded state then finds this one as the previous state and starts with its second cut.
    /// </summary>
    private void ChangeToGroundedSwordComboAttack() => ChangeTo(
        player.PrimaryAttackGroundedState,
        when: IsGrounded && primaryAttackButtonPressTime is not null && primaryAttack.CanPerformAttack
            && primaryAttack.CanPerformGroundCombo);
}
