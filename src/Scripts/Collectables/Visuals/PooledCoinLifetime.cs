/// <summary>The lifetime of dropped coins, which the player's bonuses stretch.</summary>
public sealed class PooledCoinLifetime : PooledCollectibleItemLifetime
{
    public override float GetLifetime(PlayerCollectibleData? playerCollectibleData) =>
        base.GetLifetime(playerCollectibleData) * (playerCollectibleData?.CoinAvailabilityMultiplier ?? 1f);
}
