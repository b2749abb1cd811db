/// <summary>How a herb heals a player who would have died.</summary>
public sealed class PlayerAutoHealingData
{
    private const int defaultHealingAmount = 10;

    private float? healingMultiplier;

    public int AutoHealingPotionCountMax => 1;

    public float AutoHealingApplyingDuration => 1f;

    /// <summary>
    /// The bonus is a share of the default 10 and is rounded up: 0.25 gives 10 + ceil(2.5) = 13,
    /// and an empty bonus gives 10.
    /// </summary>
    public int HealingAmount =>
        defaultHealingAmount + Scalar.CeilToInt((healingMultiplier ?? 0f) * defaultHealingAmount);

    public void IncreaseHealingMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref healingMultiplier, multiplier);

    public void DecreaseHealingMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref healingMultiplier, multiplier);

    /// <summary>
    /// Drops what all sources gave at once. A source that takes its share back afterwards would cut
    /// into whatever was added since.
    /// </summary>
    public void ResetHealingMultiplier() => healingMultiplier = null;
}
