/// <summary>What a found map reveals.</summary>
public sealed class MinimapLocationOverrideData : DataAsset;
