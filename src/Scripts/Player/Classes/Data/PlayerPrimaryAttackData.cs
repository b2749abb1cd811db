/// <summary>The numbers of the sword.</summary>
public sealed class PlayerPrimaryAttackData : PlayerAttackData
{
    private const float _attackRateMinValue = 0.01f;
    private const float _attackRateDefaultValue = 0.3f;
    private const int _weaponDefaultBaseDamage = 7;

    /// <summary>
    /// Share added to the base factor of 1 for each hit, so without bonuses the three hits multiply
    /// by 1, 1.15 and 1.4.
    /// </summary>
    private static readonly float[] _comboDamageMultiplier = [0f, 0.15f, 0.4f];
    /// <summary>
    /// ComboCount is the length of this array, and ClampToCombo bounds the index into both arrays
    /// with it. Keep the two arrays the same length, or a late hit would index past the end of the
    /// damage array.
    /// </summary>
    private static readonly float[] _attackSpeed = [1f, 2f, 4f];

    private readonly IdBasedConditionalValue _conditionalDamageMultiplier = new();
    /// <summary>
    /// Seconds taken off the default interval, with null meaning no bonus. A sum of 0.1 gives 0.3 -
    /// 0.1 = 0.2 seconds, and 0.3 or more ends at the floor of 0.01.
    /// </summary>
    private float? _attackRate;
    private float? _globalMultiplier;
    private int _currentWeaponBaseDamage;

    public int ComboCount => _attackSpeed.Length;

    /// <summary>Seconds between two cuts. Its bonus shortens it.</summary>
    public float AttackRate => MathF.Max(_attackRateDefaultValue - (_attackRate ?? 0f), _attackRateMinValue);

    /// <summary>
    /// A weapon weaker than 7 still counts as 7, which is also the result before any weapon is set.
    /// </summary>
    public int CurrentWeaponBaseDamage => Math.Max(_weaponDefaultBaseDamage, _currentWeaponBaseDamage);

    public float GlobalMultiplier => _globalMultiplier ?? 0f;

    public int GetBaseDamagePoint() => GetDamagePointByAttackId(null);

    /// <summary>The damage of a hit of the combo, counted from 0.</summary>
    public int GetDamagePointByAttackId(int? attackId) =>
        CalculateDamage(CurrentWeaponBaseDamage, GetTotalMultiplerValue(attackId ?? 0));

    /// <summary>
    /// Bonuses add up and don't compound: the third hit with a global bonus of 0.2 and no
    /// conditional one gives 0.4 + 1 + 0.2 = 1.6.
    /// </summary>
    public float GetTotalMultiplerValue(int attackId) =>
        _comboDamageMultiplier[ClampToCombo(attackId)] + 1f + GlobalMultiplier
        + _conditionalDamageMultiplier.GetTotalValue();

    /// <summary>The speed of a hit's lunge.</summary>
    public float GetAttackSpeed(int attackId) => _attackSpeed[ClampToCombo(attackId)];

    /// <summary>
    /// Zero or a negative number is ignored, so the damage of the previous weapon stays in force.
    /// </summary>
    public void SetCurrentWeaponBaseDamage(int weaponBaseDamage)
    {
        if (weaponBaseDamage > 0)
            _currentWeaponBaseDamage = weaponBaseDamage;
    }

    public void IncreaseGlobalMultiplier(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _globalMultiplier, value);

    public void DecreaseGlobalMultiplier(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _globalMultiplier, value);

    public void IncreaseAttackSpeed(float value) => PlayerDataUtility.IncreaseNullableFloat(ref _attackRate, value);

    public void DecreaaseAttackSpeed(float value) => PlayerDataUtility.DecreaseNullableFloat(ref _attackRate, value);

    public void AddOrSetConditionalMultiplier(string id, float value) =>
        _conditionalDamageMultiplier.AddOrSetConditionalValue(id, value);

    public void RemoveConditonalMultiplier(string id) => _conditionalDamageMultiplier.RemoveConditonalValue(id);

    public void ActivateConditionalMultiplier(string id, bool value) =>
        _conditionalDamageMultiplier.SetConditionalValueState(id, value);

    /// <summary>
    /// An id outside the combo takes the nearest hit: -1 becomes 0, and 5 becomes 2.
    /// </summary>
    private int ClampToCombo(int attackId) => Scalar.Clamp(attackId, 0, ComboCount - 1);
}
