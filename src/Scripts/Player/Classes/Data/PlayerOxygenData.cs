/// <summary>How long a breath lasts, and what drowning costs.</summary>
public sealed class PlayerOxygenData
{
    private const int maxOxygenDefaultValue = 30;
    private const float _oxygenUsageRateMin = 1f;
    private const int _defaultSelfDamage = 10;

    private int? _maxOxygen;
    private float? _oxygenUsageRate;
    private int? _selfDamageReducing;

    /// <summary>
    /// A bonus of 10 gives 40 units; how many seconds that makes depends on OxygenUsageRate.
    /// </summary>
    public int MaxOxygen => maxOxygenDefaultValue + (_maxOxygen ?? 0);

    /// <summary>Seconds that one unit of oxygen lasts.</summary>
    public float OxygenUsageRate => _oxygenUsageRateMin + (_oxygenUsageRate ?? 0f);

    /// <summary>
    /// At one unit per step, the default 30 units at 1 second each last 30 seconds; a usage bonus
    /// of 0.5 makes that 45.
    /// </summary>
    public int OxygenDecrement => 1;

    public float PreSelfDamageInterval => 2f;

    /// <summary>
    /// Reductions of 10 or more give 0, so that drowning cannot turn into healing.
    /// </summary>
    public int SelfDamage => Math.Max(_defaultSelfDamage - (_selfDamageReducing ?? 0), 0);

    public void IncreaseMaxOxygen(int value) => PlayerDataUtility.IncreaseNullableInt(ref _maxOxygen, value);

    public void DecreaseMaxOxygen(int value) => PlayerDataUtility.DecreaseNullableInt(ref _maxOxygen, value);

    /// <summary>
    /// A higher value helps the player, because it lengthens the time between two units.
    /// </summary>
    public void IncreaseOxygenUsageRate(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _oxygenUsageRate, value);

    public void DecreaseOxygenUsageRate(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _oxygenUsageRate, value);

    public void IncreaseSelfDamageReduce(int value) =>
        PlayerDataUtility.IncreaseNullableInt(ref _selfDamageReducing, value);

    /// <summary>
    /// Takes back from the full sum: with reductions of 8 and 6 the damage is 0, and without the 6
    /// it is 2.
    /// </summary>
    public void DecreaseSelfDamageReduce(int value) =>
        PlayerDataUtility.DecreaseNullableInt(ref _selfDamageReducing, value);
}
