/// <summary>A tile with a passage into a secret room.</summary>
public sealed record RoomSecretTileData(string SceneName, int TileId);
