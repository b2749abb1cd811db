/// <summary>The cell next to a tile, and the tile on it if there is one.</summary>
public sealed record RoomTileNeighbour(int Id, RoomTile? RoomTile);
