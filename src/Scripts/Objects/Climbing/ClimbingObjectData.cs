/// <summary>What the player knows of a rope.</summary>
public sealed class ClimbingObjectData;
