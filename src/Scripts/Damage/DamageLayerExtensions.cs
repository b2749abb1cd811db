/// <summary>The test that every dealer makes before it delivers anything.</summary>
public static class DamageLayerExtensions
{
    public static bool Contains(this DamageLayer[]? damageLayers, DamageLayer? targetLayer) =>
        damageLayers is not null && targetLayer is not null && Array.IndexOf(damageLayers, targetLayer) >= 0;
}
