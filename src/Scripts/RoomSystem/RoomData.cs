/// <summary>A room's scene, its tiles around the room's own origin, and its passages.</summary>
public sealed record RoomData(
    string SceneName,
    Vector2Int SceneUnitSize,
    RoomTileData[] LocalTileData,
    RoomPassageData[] PassageData,
    bool IsHiddenInMinimap);
