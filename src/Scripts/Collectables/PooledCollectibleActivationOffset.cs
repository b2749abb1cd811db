/// <summary>How long a pickup lies before it can be taken.</summary>
public sealed class PooledCollectibleActivationOffset : DataAsset
{
    [Authored] private float activationTimeOffset = 0.1f;

    public float Value => activationTimeOffset;
}
