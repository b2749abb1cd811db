/// <summary>What the player knows of a bouncing platform.</summary>
public sealed class BouncingObjectData;
