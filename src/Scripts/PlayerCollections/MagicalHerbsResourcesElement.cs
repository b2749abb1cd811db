/// <summary>The healing herb.</summary>
public sealed class MagicalHerbsResourcesElement : DataAsset;
