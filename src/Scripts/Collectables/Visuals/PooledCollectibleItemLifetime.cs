/// <summary>The seconds for which a dropped pickup lies about before it starts to blink.</summary>
public class PooledCollectibleItemLifetime : DataAsset
{
    [Authored] private float lifetimeMin = 2.5f;
    [Authored] private float lifetimeMax = 3.5f;

    public virtual float GetLifetime(PlayerCollectibleData? playerCollectibleData) =>
        Rng.Range(lifetimeMin, lifetimeMax);

    protected override void OnValidate() => lifetimeMax = MathF.Max(lifetimeMax, lifetimeMin);
}
