/// <summary>The pictures of a room's tiles.</summary>
public sealed class MinimapUIBaseLevelTileContainer(string roomName, MinimapUIBaseLevelTile[] tiles)
    : MinimapUITileContainer(roomName)
{
    [Authored] public MinimapUIBaseLevelTile[] BaseLevelTiles { get; private set; } = tiles;

    /// <summary>
    /// Null if the room has no tile with this id; if two share it, the first in the array wins.
    /// </summary>
    public MinimapUIBaseLevelTile? GetUITileData(int tileId) => BaseLevelTiles.GetUITile(tileId);
}
