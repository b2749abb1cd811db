/// <summary>An opening in a room's edge.</summary>
public sealed class RoomPassageData;
