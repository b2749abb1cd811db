/// <summary>The seconds for which a dropped pickup cannot be taken, so that it is seen to drop.</summary>
public sealed class PooledCollectibleActivationOffset : DataAsset
{
    [Authored] private float activationTimeOffset = 0.1f;

    public float Value => activationTimeOffset;
}
