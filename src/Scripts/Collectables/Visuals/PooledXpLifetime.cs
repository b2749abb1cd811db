/// <summary>The lifetime of dropped experience, which the player's bonuses stretch.</summary>
public sealed class PooledXpLifetime : PooledCollectibleItemLifetime
{
    public override float GetLifetime(PlayerCollectibleData? playerCollectibleData) =>
        base.GetLifetime(playerCollectibleData) * (playerCollectibleData?.XpAvailabilityMultiplier ?? 1f);
}
