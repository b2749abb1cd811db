/// <summary>Remembers where the player has been, and which maps they have found.</summary>
[Requires(typeof(PlayerDataSerializer))]
public sealed class MinimapManager : Behaviour, ISaveable, IFetchable
{
    private readonly List<MinimapLocationOverrideData> _locationOverrideData = [];
    private List<MinimapLocationSaveData> _visitedLocationArea = [];

    /// <summary>A tile was visited for the first time: its room's scene name, and its id.</summary>
    public event Action<string, int>? MinimapTileUpdated;

    public MinimapLocationSaveData? GetLocationVisitedAreaData(string locationName) =>
        _visitedLocationArea.Find(area => area.LocationName == locationName);

    public bool IsLocationVisitedAlready(string locationName) =>
        GetLocationVisitedAreaData(locationName) is { Rooms.Count: > 0 };

    /// <summary>The location then counts as unlocked, but not as visited.</summary>
    public void AddEmptyLocationVisitedAreaData(string locationName)
    {
        if (GetLocationVisitedAreaData(locationName) is null)
            _visitedLocationArea.Add(new MinimapLocationSaveData(locationName));
    }

    public void RecordVisitedTile(Room room, int tileId)
    {
        AddEmptyLocationVisitedAreaData(room.LocationName);
        var rooms = GetLocationVisitedAreaData(room.LocationName)!.Rooms;
        if (rooms.Find(visited => visited.RoomName == room.SceneName) is not { } record)
            rooms.Add(record = new MinimapRoomTileSaveData(room.SceneName));
        if (record.TileIds.Contains(tileId))
            return;

        record.TileIds.Add(tileId);
        MinimapTileUpdated?.Invoke(room.SceneName, tileId);
    }

    public void AddMinimapLocationOverrideData(MinimapLocationOverrideData overrideData)
    {
        if (!_locationOverrideData.Contains(overrideData))
            _locationOverrideData.Add(overrideData);
    }

    public void PopulateData(SaveData saveData) => saveData.VisitedLocationArea = _visitedLocationArea;

    public void FetchData(SaveData saveData) => _visitedLocationArea = saveData.VisitedLocationArea;
}
