/// <summary>A cell of the box around a room template's tiles, whether or not a tile covers it.</summary>
public sealed record RoomTemplateGrid(int Id, Vector3 Position);
