namespace Orvex.ObjectPool;

/// <summary>A template with the size that its pool should have.</summary>
public sealed class PoolContainer : DataAsset
{
    [Authored] private Template template = null!;
    [Authored] private int count;

    public Template Template => template;

    public int Count => count;
}
