/*
 * Keeps a location name, room name and tile id for the save, and compares them by value through
 * IsEqual, because the class's built-in equality goes by reference.
 */
using Engine.Storage;

/// <summary>One tile of one room of one location.</summary>
public sealed class MinimapTilePositionData(string location, string room, int tile)
{
    [Saved] private string locationName = location;
    [Saved] private string roomName = room;
    [Saved] private int tileId = tile;

    public string LocationName => locationName;

    public string RoomName => roomName;

    public int TileId => tileId;

    /// <summary>
    /// Tile 0 counts as valid; only negative ids are refused.
    /// </summary>
    public bool IsValid => !string.IsNullOrEmpty(locationName) && !string.IsNullOrEmpty(roomName) && tileId >= 0;

    public bool IsEqual(MinimapTilePositionData? other) =>
        other is not null && locationName == other.locationName && roomName == other.roomName && tileId == other.tileId;
}
