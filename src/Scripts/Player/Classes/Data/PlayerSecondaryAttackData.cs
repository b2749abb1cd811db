/// <summary>The numbers of the spells. Conditional multipliers act on the cost unless they say damage.</summary>
public sealed class PlayerSecondaryAttackData : PlayerAttackData
{
    private const int _spellDefaultBaseDamage = 1;

    /// <summary>
    /// Cost and damage keep separate sets of conditional values, so the same id can be present in
    /// both, and removing or switching it in one leaves the other as it was.
    /// </summary>
    private readonly IdBasedConditionalValue _magicCostConditionalMult = new();
    private readonly IdBasedConditionalValue _conditionalDamageMultiplier = new();
    /// <summary>
    /// Null means no bonus and counts as 0 in GetAllMagicDamageMultiplier.
    /// </summary>
    private float? _globalDamageMultiplier;
    private float? _magicEnergyDecrementMultiplier;
    private int _currentSpellBaseDamage;

    /// <summary>The speed of the slide of a cast on the ground.</summary>
    public float AttackSpeed => 6f;

    /// <summary>
    /// Only the unconditional part of the saving, and not clamped.
    /// GetAllMagicCostDecrementMultiplier adds the conditional part and limits the sum to the range
    /// from 0 to 1.
    /// </summary>
    public float MagicEnergyDecrementMultiplier => _magicEnergyDecrementMultiplier ?? 0f;

    /// <summary>
    /// Holds the base at 1 or more, also before any spell has been set.
    /// </summary>
    public int CurrentSpellBaseDamage => Math.Max(_spellDefaultBaseDamage, _currentSpellBaseDamage);

    public int GetDamagePoint() => CalculateDamage(CurrentSpellBaseDamage, GetAllMagicDamageMultiplier());

    /// <summary>
    /// The bonuses are summed and the result can't drop below 1, so penalties can cancel bonuses
    /// but not weaken the spell itself: 1 + 0.2 - 0.5 = 0.7 is raised to 1.
    /// </summary>
    public float GetAllMagicDamageMultiplier() =>
        MathF.Max(1f + (_globalDamageMultiplier ?? 0f) + _conditionalDamageMultiplier.GetTotalValue(), 1f);

    /// <summary>The share of a spell's cost that is paid.</summary>
    public float GetMagicEnergyDecrementMultiplier() => 1f - GetAllMagicCostDecrementMultiplier();

    /// <summary>The share of a spell's cost that is spared.</summary>
    public float GetAllMagicCostDecrementMultiplier() =>
        Scalar.Clamp01(_magicCostConditionalMult.GetTotalValue() + MagicEnergyDecrementMultiplier);

    /// <summary>
    /// Zero or a negative number is ignored and the damage of the previous spell stays.
    /// </summary>
    public void SetCurrentSpellBaseDamage(int spellBaseDamage)
    {
        if (spellBaseDamage > 0)
            _currentSpellBaseDamage = spellBaseDamage;
    }

    public void IncreaseGlobalDamageMultiplier(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _globalDamageMultiplier, value);

    public void DecreaseGlobalDamageMultiplier(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _globalDamageMultiplier, value);

    /// <summary>
    /// The value is a share of the cost. With 0.25 here and a conditional 0.15, 0.4 is spared and
    /// 0.6 is paid; a total of 1 or more makes the spell free.
    /// </summary>
    public void IncreaseMagicEnergyDecrementMultiplier(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _magicEnergyDecrementMultiplier, value);

    public void DecreaseMagicEnergyDecrementMultipler(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _magicEnergyDecrementMultiplier, value);

    /// <summary>
    /// Goes to the cost, not the damage. A damage bonus stored here would make spells cheaper
    /// instead of stronger.
    /// </summary>
    public void AddOrSetConditionalMultiplier(string id, float value) =>
        _magicCostConditionalMult.AddOrSetConditionalValue(id, value);

    public void RemoveConditonalMultiplier(string id) => _magicCostConditionalMult.RemoveConditonalValue(id);

    public void ActivateConditionalMultiplier(string id, bool value) =>
        _magicCostConditionalMult.SetConditionalValueState(id, value);

    public void AddOrSetConditionalDamageMultiplier(string id, float value) =>
        _conditionalDamageMultiplier.AddOrSetConditionalValue(id, value);

    public void RemoveConditonalDamageMultiplier(string id) => _conditionalDamageMultiplier.RemoveConditonalValue(id);

    public void ActivateConditionalDamageMultiplier(string id, bool value) =>
        _conditionalDamageMultiplier.SetConditionalValueState(id, value);
}
