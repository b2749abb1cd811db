/// <summary>How often coins drop, and how many.</summary>
public sealed class PlayerCoinData
{
    private const float _coinDropChanceMultiplierDefaultValue = 1f;
    private const float _coinCountMultiplierDefaultValue = 1f;

    private float? _coinDropChanceMultiplier;
    private float? _coinCountMultiplier;

    /// <summary>
    /// The bonus comes on top of 1: a sum of 0.5 gives 1.5, and an empty one gives exactly 1.
    /// </summary>
    public float CoinDropChanceMultiplier => _coinDropChanceMultiplierDefaultValue + (_coinDropChanceMultiplier ?? 0f);

    public float CoinCountMultiplier => _coinCountMultiplierDefaultValue + (_coinCountMultiplier ?? 0f);

    /// <summary>
    /// Comparing an empty bonus with 0 yields false, so no separate null check is needed.
    /// </summary>
    public bool IsCoinCountMultiplierAboveDefault => _coinCountMultiplier > 0f;

    /// <summary>
    /// A negative argument counts as 0 and leaves the bonus as it was; lowering it takes the method
    /// below.
    /// </summary>
    public void IncreaseCoinDropChanceMultiplier(float chanceMultiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _coinDropChanceMultiplier, chanceMultiplier);

    /// <summary>
    /// Pass the same amount that was given. Once nothing positive is left the field is empty and
    /// the factor is 1 again.
    /// </summary>
    public void DecreaseCoinDropChanceMultiplier(float chanceMultiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _coinDropChanceMultiplier, chanceMultiplier);

    public void IncreaseCoinCountMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _coinCountMultiplier, multiplier);

    public void DecreaseCoinCountMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _coinCountMultiplier, multiplier);
}
