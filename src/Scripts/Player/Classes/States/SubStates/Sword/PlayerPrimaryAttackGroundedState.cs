/// <summary>Up to three cuts on the ground. Only a cut that wounds without killing earns the next.</summary>
public sealed class PlayerPrimaryAttackGroundedState : PlayerGroundedState
{
    public const string animEventName_On = "pri_groundAttack_On";
    public const string animEventName_Off = "pri_groundAttack_Off";

    private readonly ComboData[] comboData;
    private int currentComboIndex;
    private float attackInitSpeed;

    /// <summary>
    /// The base gets an empty animation name because StartToCombo swaps in the name of the actual
    /// cut on entry.
    /// </summary>
    public PlayerPrimaryAttackGroundedState(Player player)
        : base(player, "")
    {
        comboData = new ComboData[primaryAttackData.ComboCount];
        // Indexes count from 0 but animation names from 1, so index 0 plays "swordAttack_combo1".
        for (var i = 0; i < comboData.Length; i++)
            comboData[i] = new ComboData($"swordAttack_combo{i + 1}", primaryAttackData.GetAttackSpeed(i));
    }

    /// <summary>Raised at the start of each cut.</summary>
    public event Action? AttackPerformed;

    public override void EnterState()
    {
        base.EnterState();
        // Arriving from the air attack, the player has already made the first cut, so the combo
        // goes on with index 1, the second one.
        StartToCombo(stateMachine.PreviousState == player.PrimaryAttackInAirState ? 1 : 0);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Timed from the start of the current cut rather than from entry, because one stay in this
        // state can hold several cuts.
        UpdateLunge(primaryAttackData, attackInitSpeed, primaryAttack.LastPrimaryAttackStartTime);
        ChangeToNextComboAttack();
        if (primaryAttack.CanPerformAttack)
            ChangeToMagicAttack(useCachedInput: true);
        // A jump may break off a cut at any time, while magic, landing and falling wait for
        // CanPerformAttack.
        ChangeToGroundJump();
        MoveController();
        if (primaryAttack.CanPerformAttack)
            ChangeToLandingOrFreeFall();
    }

    public override void ExitState()
    {
        base.ExitState();
        primaryAttack.GroundComboId = null;
        primaryAttack.CanPerformGroundCombo = false;
        // The state can be left between the "On" and "Off" events, and the sword trigger would
        // then stay active.
        primaryAttack.SetSwordTriggerActive(false);
    }

    public override void AnimationStringEvent(string eventName)
    {
        // Withdraws the permission when the blade goes live, so that each cut has to earn the next
        // one itself.
        if (eventName == animEventName_On)
            primaryAttack.CanPerformGroundCombo = false;
        SwitchSwordOn(eventName, animEventName_On, animEventName_Off);
    }

    private void StartToCombo(int index)
    {
        // Uses up the button press, so that one press cannot start two cuts.
        primaryAttackButtonPressTime = null;
        currentComboIndex = index;
        primaryAttack.GroundComboId = index;
        primaryAttack.LastPrimaryAttackStartTime = Time.Now;
        attackInitSpeed = StartLunge(comboData[index].AttackSpeed);
        SwapAnimation(comboData[index].AnimBoolName);
        AttackPerformed?.Invoke();
    }

    private void ChangeToNextComboAttack()
    {
        // With three cuts, indexes 0 and 1 can lead on and index 2 ends the combo. The permission
        // alone is not enough: the next line also asks for a stored press, a finished cut and
        // ground contact.
        var isEarned = currentComboIndex < comboData.Length - 1 && primaryAttack.CanPerformGroundCombo;
        if (isEarned && primaryAttackButtonPressTime is not null && primaryAttack.CanPerformAttack && IsGrounded)
            StartToCombo(currentComboIndex + 1);
    }

    private readonly record struct ComboData(string AnimBoolName, float AttackSpeed);
}
