using Engine.Storage;

/// <summary>The rooms of one location that the player has entered, in order of first entry.</summary>
public sealed class MinimapLocationSaveData(string locationName)
{
    [Saved] private string l = locationName;
    [Saved] private List<MinimapRoomTileSaveData> d = [];

    public string LocationName => l;

    public List<MinimapRoomTileSaveData> Rooms => d;
}
