/// <summary>One cell of the room grid. Ids run row by row from the lowest, leftmost cell of the room.</summary>
public sealed record RoomTileData(int Id, Bounds Bounds);
