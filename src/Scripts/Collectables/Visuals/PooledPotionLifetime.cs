/// <summary>The lifetime of dropped potions, which the player's bonuses stretch.</summary>
public sealed class PooledPotionLifetime : PooledCollectibleItemLifetime
{
    public override float GetLifetime(PlayerCollectibleData? playerCollectibleData) =>
        base.GetLifetime(playerCollectibleData) * (playerCollectibleData?.PotionAvilabilityMultiplier ?? 1f);
}
