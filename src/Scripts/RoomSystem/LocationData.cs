/// <summary>A location with its rooms.</summary>
public sealed class LocationData : DataAsset;
