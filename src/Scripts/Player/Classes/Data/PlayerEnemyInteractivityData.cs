/// <summary>How soon enemies notice a player behind them. The bonus replaces the factor of 1.</summary>
public sealed class PlayerEnemyInteractivityData
{
    private float? _enemySeekingRateMultiplier;

    public float EnemySeekingRateMultiplier => _enemySeekingRateMultiplier ?? 1f;

    public void IncreaseEnemySeekingRateMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _enemySeekingRateMultiplier, multiplier);

    public void DecreaseEnemySeekingRateMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _enemySeekingRateMultiplier, multiplier);
}
