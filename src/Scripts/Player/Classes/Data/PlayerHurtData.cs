/// <summary>What a blow does to the player besides taking health.</summary>
public sealed class PlayerHurtData
{
    private const float inputBlockDurationOnHurtDefaultValue = 0.5f;
    private const float invulnerableDurationDefaultValue = 1.1f;

    /// <summary>
    /// Kept by id and not as a plain sum, because entries may be negative and are switched on and
    /// off, which the nullable bonuses do not allow.
    /// </summary>
    private readonly IdBasedConditionalValue _conditionalHurtMultiplier = new();
    /// <summary>
    /// Subtracted from the default of 0.5: a sum of 0.2 leaves 0.3 seconds, and 0.8 leaves 0 while
    /// the field still holds 0.8.
    /// </summary>
    private float? inputBlockDuration;
    private float? invulnerableDuration;

    public DamageData LastReceivedDamageData { get; set; }

    public float KnockbackSpeed => 4.5f;

    public float KnocbackHeight => 1.5f;

    /// <summary>Its bonus shortens it.</summary>
    public float InputBlockDurationOnHurt =>
        MathF.Max(inputBlockDurationOnHurtDefaultValue - (inputBlockDuration ?? 0f), 0f);

    /// <summary>
    /// Here the bonus lengthens the time: 0.4 gives 1.5 seconds.
    /// </summary>
    public float InvulnerableDuration => invulnerableDurationDefaultValue + (invulnerableDuration ?? 0f);

    /// <summary>The factor on all damage taken. A negative entry protects.</summary>
    public float GetHurtMultiplier() => 1f + _conditionalHurtMultiplier.GetTotalValue();

    /// <summary>
    /// The argument is added to the sum of the sources; it does not become the new duration.
    /// </summary>
    public void IncreaseInputBlockDuration(float newDuration) =>
        PlayerDataUtility.IncreaseNullableFloat(ref inputBlockDuration, newDuration);

    public void DecreaseInputBlockDuration(float newDuration) =>
        PlayerDataUtility.DecreaseNullableFloat(ref inputBlockDuration, newDuration);

    public void IncreaseInvulnerabilityDuration(float duration) =>
        PlayerDataUtility.IncreaseNullableFloat(ref invulnerableDuration, duration);

    public void DecreaseInvulnerabilityDuration(float duration) =>
        PlayerDataUtility.DecreaseNullableFloat(ref invulnerableDuration, duration);

    /// <summary>
    /// A new entry has no effect until it is activated. With -0.25 switched on and no other active
    /// entry, GetHurtMultiplier returns 0.75.
    /// </summary>
    public void AddOrSetConditionalMultiplier(string id, float value) =>
        _conditionalHurtMultiplier.AddOrSetConditionalValue(id, value);

    /// <summary>
    /// Forgets the switch along with the value, so the same id added again starts switched off. An
    /// unknown id is ignored.
    /// </summary>
    public void RemoveCondiitonalMultiplier(string id) => _conditionalHurtMultiplier.RemoveConditonalValue(id);

    /// <summary>
    /// Does nothing for an unknown id, so the entry must be added first.
    /// </summary>
    public void ActivateConditionalMultiplier(string id, bool value) =>
        _conditionalHurtMultiplier.SetConditionalValueState(id, value);
}
