/*
 * Catches a blow that would use up the remaining health and plays a false death instead. The
 * damage handler marks the blow with MakePsuedo and changes to this state, which holds health at 0
 * and takes no damage while it waits. UpdateState then triggers the rise, and the animation must
 * send the "resurrect" event, as nothing else here ends the state. ExitState gives back the health
 * and the damage interaction.
 */
using Engine.Audio;

/// <summary>Catches a killing blow a number of times: the enemy falls apart, waits, and gets up again.</summary>
public sealed class EnemyResurrectState : EnemyState
{
    public const string animEventName = "resurrect";

    /// <summary>The trigger of the animation in which the enemy gets up.</summary>
    [Authored] private string resurrectionAnimBoolName = "resurrect";
    [Authored] private int maxResurrectCount = 1;
    [Authored] private float waitTimeBeforeResurrect = 2f;
    [Authored] private ResurrectHealthAmount resurrectHealthAmount;
    [Authored] private int overridedHealth;

    /// <summary>Played for the fall, and backwards for the rise.</summary>
    [Authored] private AudioClip? pseudoDeathClip;

    /// <summary>
    /// Goes up on each entry and is not set back here, so maxResurrectCount covers the whole life
    /// of this object.
    /// </summary>
    private int currentResurrectCount;
    /// <summary>
    /// Lets the trigger and the reversed clip fire once, although the wait stays over on every
    /// later update.
    /// </summary>
    private bool resurrectStarted;
    private bool resurrectIsOver;

    public enum ResurrectHealthAmount
    {
        ResetToDefault,
        OverrideCurrent,
    }

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        currentResurrectCount++;
        Enemy.SetDamageInteraction(false);
        Health?.SetCurrentHealth(0);
        Enemy.SetMovingSpeed(0f);
        PlaySfx(pseudoDeathClip);
    }

    public override void UpdateState()
    {
        if (!resurrectStarted && TimeInState >= waitTimeBeforeResurrect)
        {
            resurrectStarted = true;
            Animator.SetTrigger(resurrectionAnimBoolName);
            SfxPlayer?.PlaySfxReverse(pseudoDeathClip);
        }

        MoveSmoothly();
        if (resurrectIsOver)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Both flags must be cleared, or a second resurrection would skip the rise and end on its
        // first update.
        resurrectStarted = resurrectIsOver = false;
        Enemy.SetDamageInteraction(true);
        Health?.SetCurrentHealth(
            resurrectHealthAmount == ResurrectHealthAmount.OverrideCurrent ? overridedHealth : Health.MaxHealth);
    }

    /// <summary>
    /// Once set it stays set, so a later event with another name cannot undo it before UpdateState
    /// reads it.
    /// </summary>
    public override void OnAnimationStringEvent(string value) => resurrectIsOver |= value == animEventName;

    protected override void OnInitialize() => AnimBoolName = "dieTemporary";

    protected override void OnEnable() => DamageReceiver?.PreProcessRawDamage += OnPreProcessRawDamage;

    protected override void OnDisable() => DamageReceiver?.PreProcessRawDamage -= OnPreProcessRawDamage;

    private void OnPreProcessRawDamage(ref DamageData damage)
    {
        // With 3 health left, a blow of 3 is caught and one of 2 passes. With a count of 1, the
        // second lethal blow passes too and can kill.
        if (currentResurrectCount >= maxResurrectCount || Health is null || damage.DamageValue < Health.CurrentHealth)
            return;

        damage.MakePsuedo();
        StateMachine.ChangeToState(this);
    }
}
