using Engine.Storage;

/// <summary>The rooms of one location that the player has entered, in order of first entry.</summary>
public sealed class MinimapLocationSaveData(string locationName)
{
    [Saved] private string l = locationName;
    [Saved] private List<MinimapRoomTileSaveData> d = [];

    public string LocationName => l;

    public List<MinimapRoomTileSaveData> RoomTileSaveData => d;

    public int TotalTileCount => d.Sum(room => room.TotalTileCount);

    public MinimapRoomTileSaveData? GetRoomTileSaveData(string? roomName) =>
        string.IsNullOrEmpty(roomName) ? null : d.Find(room => room.RoomName == roomName);

    public MinimapRoomTileSaveData CreateRoomTileSaveData(string roomName)
    {
        d.Add(new MinimapRoomTileSaveData(roomName));
        return d[^1];
    }
}
