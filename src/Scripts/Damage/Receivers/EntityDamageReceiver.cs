/// <summary>
/// The receiver of enemies and objects. It works only in the live room, and spaces out continuous damage.
/// </summary>
public class EntityDamageReceiver : DamageReceiver
{
    private const float defaultMinTime = 0.5f;
    private const float defaultMaxTime = 1f;

    [Authored] private bool canReceiveDamage = true;
    [Authored] private bool overrideVulnerableDurations;
    [Authored] private float minTime = 0.25f;
    [Authored] private float maxTime = 0.5f;

    private float? invulnerableDuration;

    public override bool CanReceiveDamage
    {
        get => canReceiveDamage;
        set => canReceiveDamage = value;
    }

    protected override void OnValidate()
    {
        if (!overrideVulnerableDurations)
            return;

        // The minimum is settled first because the maximum is measured against it: -1 and -2
        // become 0 and 0, and the range is never reversed.
        minTime = MathF.Max(minTime, 0f);
        maxTime = MathF.Max(maxTime, minTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isActive = this.IsBornIntoCurrentRoom();
    }

    protected override void OnEnable()
    {
        this.ListenForLoneLoad(ActivateSystem);
        // Can only switch the receiver on: one that is already active stays so, even if its scene
        // is not the active one.
        this.Listen<SceneUnloadCompleted>(_ => isActive |= this.IsInActiveScene());
        this.Listen<PlayerLeftTheRoomEvent>(_ => isActive = false);
        this.Listen<PlayerEnterLocalPassageEvent>(_ => isActive = false);
    }

    /// <summary>
    /// One-time damage ignores the timer. Damage without a type, or with any other behaviour, is
    /// refused.
    /// </summary>
    protected override bool IsVulnerable(DamageData damageData) => damageData.DamageType?.Behaviour switch
    {
        DamageType.DamageBehaviour.OneTime => true,
        DamageType.DamageBehaviour.Continuous =>
            Time.Now - LastDamageReceivedTime >= GetOrGenerateInvulnerableDuration(),
        _ => false,
    };

    /// <summary>
    /// Any applied blow, one-time or unblockable ones included, discards the duration, so the next
    /// continuous attempt draws a new one.
    /// </summary>
    protected override void OnDamageApplied(DamageData damageData) => invulnerableDuration = null;

    /// <summary>
    /// The drawn duration is kept until a blow lands, so rapid attempts cannot reroll it for a
    /// shorter one. If 0.7 is drawn after a blow at 10, an attempt at 10.5 is refused and one at
    /// 10.8 lands.
    /// </summary>
    private float GetOrGenerateInvulnerableDuration() => invulnerableDuration ??=
        overrideVulnerableDurations ? Rng.Range(minTime, maxTime) : Rng.Range(defaultMinTime, defaultMaxTime);
}
