using Engine.Storage;

/// <summary>The visited tiles of one room, in order of first visit.</summary>
public sealed class MinimapRoomTileSaveData(string roomName)
{
    [Saved] private string r = roomName;
    [Saved] private List<int> i = [];

    public string RoomName => r;

    public List<int> Id => i;

    public int TotalTileCount => i.Count;

    public void AddTileId(int tileId)
    {
        if (!i.Contains(tileId))
            i.Add(tileId);
    }
}
