// When an attack may begin: enough time since the last one, and the player in range and in sight.
public abstract partial class EnemyAttackState
{
    [Authored] protected TransitionCondition transitionCondition;

    /// <summary>Seconds between attacks.</summary>
    [Authored] protected float rate = 1f;
    [Authored] protected float horizontalDistance = 10f;
    [Authored] protected float verticalDistance = 5f;

    /// <summary>Attacks whatever the other conditions say once a threshold of time has passed.</summary>
    [Authored] private bool useMaxRate;
    [Authored] private MaxRateThresholdDuration maxRateThresholdDuration;
    /// <summary>
    /// Read only in Random mode; Static takes rateThresholdMax alone.
    /// </summary>
    [Authored] private float rateThresholdMin;
    [Authored] private float rateThresholdMax;

    [Authored] private RateOffsetCalculation rateOffsetCalculation;
    [Authored] private float minRateOffset;
    [Authored] private float maxRateOffset;
    [Authored] private float rateOffset;

    [Authored] private bool startTimerWithFirstCheck;
    /// <summary>
    /// Added only on the very first check of this object's life, not when alwaysCheck restarts the
    /// timer.
    /// </summary>
    [Authored] private float firstTimeOffset;
    /// <summary>
    /// Makes the first check after each attack start the timer again; it has an effect only with
    /// startTimerWithFirstCheck.
    /// </summary>
    [Authored] private bool alwaysCheck;
    /// <summary>
    /// Counts from the first sight of the player instead of the last attack, and only under
    /// UseAllConditions.
    /// </summary>
    [Authored] private bool startTimerWhenSeeingPlayer;

    /// <summary>Which blows put the next attack off, by <see cref="amountToAdd"/> seconds.</summary>
    [Authored] private RateResetCondition rateResettingCondition;
    [Authored] private float amountToAdd;

    [Authored] private bool attackOnlyIfPlayerIsInSight = true;
    [Authored] private bool attackOnlyWhenFacingToPlayer = true;
    [Authored] private bool useVerticalCondition;

    /// <summary>How far above the player the enemy must at least be; negative for below.</summary>
    [Authored] private float verticalMinHeight;

    /// <summary>
    /// Drawn in OnInitialize and again after each attack. It lies between 0 and rate, so the wait
    /// is between one and two times rate.
    /// </summary>
    private float attackRateOffset;
    private float maxRateThreshold;
    /// <summary>
    /// Null until the player is seen, and again after each attack or when the state is deactivated.
    /// </summary>
    private float? firstSeenTime;
    private bool hasChecked;
    private bool hasCheckedBeforeInLifetime;

    public enum TransitionCondition
    {
        UseAllConditions,
        UseOnlyRate,
    }

    public enum MaxRateThresholdDuration
    {
        Static,
        Random,
    }

    public enum RateOffsetCalculation
    {
        None,
        Random,
        Static,
    }

    public enum RateResetCondition
    {
        None,
        OnPreProcessDamage,
        OnReceiveDamage,
        Both,
    }

    public override bool IsReadyToTransition()
    {
        if (Enemy.IsPlayerDead)
            return false;

        // Must come before the rate tests, because it can move the LastAttackTime they read. While
        // the player is dead it is not reached, so the timer does not start.
        StartTimerOnFirstCheck();
        if (transitionCondition == TransitionCondition.UseOnlyRate)
            return IsRateConditionMatch();

        // The maximum rate skips range, sight and height. Otherwise the rate is tested first, and
        // that call also records the first sight, even when the player is out of range.
        return IsMaxRateConditionMatch()
            || (IsRateConditionMatch() && IsRangeConditionMatch() && IsSightConditionMatch()
                && IsVerticalConditionsMatch());
    }

    public override void OnActivated(bool isActive)
    {
        if (!isActive)
            firstSeenTime = null;
    }

    protected override void OnEnable()
    {
        // At most one handler is bound, so a single blow does not add amountToAdd twice.
        if (rateResettingCondition == RateResetCondition.OnReceiveDamage)
            DamageReceiver?.DamageReceived += PutOffAfterDamage;
        else if (rateResettingCondition != RateResetCondition.None)
            DamageReceiver?.PreProcessRawDamage += PutOffBeforeDamage;
    }

    protected override void OnDisable()
    {
        // Both are removed whatever the setting; removing a handler that was not added does
        // nothing.
        DamageReceiver?.DamageReceived -= PutOffAfterDamage;
        DamageReceiver?.PreProcessRawDamage -= PutOffBeforeDamage;
    }

    /// <summary>
    /// With a rate of 1, an offset of 0.3 and the last attack at 10, the attack is ready from 11.3.
    /// </summary>
    protected bool IsRateConditionMatch() => Time.Now - GetRateReferenceTime() >= rate;

    /// <summary>
    /// Measured from the last attack even when the normal rate counts from first sight.
    /// </summary>
    protected bool IsMaxRateConditionMatch() =>
        useMaxRate && Time.Now - (TempData.LastAttackTime + attackRateOffset) >= maxRateThreshold;

    protected bool IsRangeConditionMatch() =>
        Enemy.HorizontalDistanceToPlayer <= horizontalDistance && Enemy.VerticalDistanceToPlayer <= verticalDistance
        && (!attackOnlyWhenFacingToPlayer || Enemy.IsFacingToPlayer);

    protected bool IsSightConditionMatch() => !attackOnlyIfPlayerIsInSight || Enemy.IsSeeingPlayer;

    protected bool IsVerticalConditionsMatch()
    {
        if (!useVerticalCondition)
            return true;

        var height = Enemy.VerticalDistanceToPlayerRaw;
        // The sign picks the side: 2 asks for a height of at least 2, -2 for -2 or lower, and 0
        // for level or above.
        return Enemy.IsPlayerObjectExists
            && (verticalMinHeight >= 0f ? height >= verticalMinHeight : height <= verticalMinHeight);
    }

    /// <summary>
    /// Capped at the present: with the last attack at 10 and 2 to add, a blow at 11 gives 11, not
    /// 12. A blow can thus restart the wait but not stretch it beyond a full one.
    /// </summary>
    protected void ResetLastAttackTime() =>
        TempData.LastAttackTime = MathF.Min(TempData.LastAttackTime + amountToAdd, Time.Now);

    private float GetRateReferenceTime()
    {
        if (transitionCondition == TransitionCondition.UseAllConditions && startTimerWhenSeeingPlayer
            && firstSeenTime is null && Enemy.IsSeeingPlayer)
            firstSeenTime = Time.Now;

        // Once recorded, the first sight stands in for the last attack time until it is cleared.
        return (firstSeenTime ?? TempData.LastAttackTime) + attackRateOffset;
    }

    private float GetInitialRateOffsetValue()
    {
        var offset = rateOffsetCalculation switch
        {
            RateOffsetCalculation.Random => Rng.Range(minRateOffset, maxRateOffset),
            RateOffsetCalculation.Static => rateOffset,
            _ => 0f,
        };
        // With a rate of 1, a draw of 1.6 becomes 1 and a negative one becomes 0.
        return Scalar.Clamp(offset, 0f, rate);
    }

    private float GetMaxRateThreshold() => maxRateThresholdDuration == MaxRateThresholdDuration.Static
        ? rateThresholdMax
        : Rng.Range(rateThresholdMin, rateThresholdMax);

    private void StartTimerOnFirstCheck()
    {
        if (!startTimerWithFirstCheck || hasChecked)
            return;

        // Sets the start of the wait, not its end: with a firstTimeOffset of 2 and a rate of 1,
        // the first attack is ready 3 s after the first check, plus attackRateOffset.
        TempData.LastAttackTime = Time.Now + (hasCheckedBeforeInLifetime ? 0f : firstTimeOffset);
        hasChecked = hasCheckedBeforeInLifetime = true;
    }

    private void RestartTimers()
    {
        // Called from ExitState, so that random settings give each attack a new wait.
        attackRateOffset = GetInitialRateOffsetValue();
        maxRateThreshold = GetMaxRateThreshold();
        firstSeenTime = null;
        if (alwaysCheck)
            hasChecked = false;
    }

    /// <summary>
    /// The blow itself is not looked at, so even one without damage puts the attack off.
    /// </summary>
    private void PutOffAfterDamage(DamageData damage) => ResetLastAttackTime();

    private void PutOffBeforeDamage(ref DamageData damage) => ResetLastAttackTime();
}
