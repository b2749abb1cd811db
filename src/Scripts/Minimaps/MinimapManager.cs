/// <summary>
/// Remembers where the player has been, and which maps they have found. Its lists are the save's own, so whatever it
/// records is written with the next save.
/// </summary>
public sealed partial class MinimapManager : Behaviour, ISaveable, IFetchable
{
    /// <summary>
    /// Found maps are not part of PopulateData or FetchData; they enter this list only through
    /// AddMinimapLocationOverrideData.
    /// </summary>
    private readonly List<MinimapLocationOverrideData> _locationOverrideData = [];
    private readonly List<string> _tempLocationArea = [];

    /// <summary>
    /// Holds one entry for each unlocked location; an entry without rooms means unlocked but not
    /// yet entered.
    /// </summary>
    private List<MinimapLocationSaveData> _visitedLocationArea = [];
    private List<MinimapTilePositionData> _secretPassageSaveData = [];

    /// <summary>The death point as it was loaded.</summary>
    public MinimapTilePositionData? GetPlayerDeathPointMapData { get; private set; }

    public IReadOnlyList<MinimapTilePositionData> SecretPassages => _secretPassageSaveData;

    /// <summary>
    /// Hands over the lists themselves, not copies, so later additions show in the save data as
    /// well. The death point is only read by this class and is not written back here.
    /// </summary>
    public void PopulateData(SaveData saveData) =>
        (saveData.VisitedLocationArea, saveData.SecretPassageSaveData) = (_visitedLocationArea, _secretPassageSaveData);

    /// <summary>
    /// Replaces both lists, so a room entry taken from the old ones no longer belongs to the save.
    /// ReCacheMimimapData takes a new one on the next room arrival.
    /// </summary>
    public void FetchData(SaveData saveData)
    {
        _visitedLocationArea = saveData.VisitedLocationArea;
        _secretPassageSaveData = saveData.SecretPassageSaveData;
        GetPlayerDeathPointMapData = saveData.DeathPointMapData;
    }

    public MinimapLocationSaveData? GetLocationVisitedAreaData(string? locationName) =>
        _visitedLocationArea.Find(area => area.LocationName == locationName);

    /// <summary>
    /// Counts room entries, not tiles, so a room that was entered is enough even before its first
    /// tile is recorded. A location without an entry gives false, as null is not greater than 0.
    /// </summary>
    public bool IsLocationVisitedAlready(string? locationName) =>
        GetLocationVisitedAreaData(locationName)?.RoomTileSaveData.Count > 0;

    /// <summary>The locations that are unlocked but were never entered. The list is reused by the next call.</summary>
    public List<string> GetAllNonVisitedLocations()
    {
        // Callers that keep the result past the next call need their own copy, since the same list
        // is emptied and refilled.
        _tempLocationArea.Clear();
        _tempLocationArea.AddRange(_visitedLocationArea
            .Where(area => area.RoomTileSaveData.Count == 0).Select(area => area.LocationName).Distinct());
        return _tempLocationArea;
    }

    /// <summary>The location then counts as unlocked, but not as visited.</summary>
    public void AddEmptyLocationVisitedAreaData(string locationName)
    {
        // Lookups return the first match, so a second entry under the same name would never be
        // read. The check also lets an unlock be repeated without touching recorded rooms.
        if (GetLocationVisitedAreaData(locationName) is null)
            _visitedLocationArea.Add(new MinimapLocationSaveData(locationName));
    }

    public MinimapLocationOverrideData? GetLocationOverrideData(string locationName) =>
        _locationOverrideData.Find(map => map.LocationName == locationName);

    public void AddMinimapLocationOverrideData(MinimapLocationOverrideData overrideData)
    {
        if (!_locationOverrideData.Contains(overrideData))
            _locationOverrideData.Add(overrideData);
    }

    public MinimapTilePositionData? GetSecretPassageSaveData(string locationName) =>
        _secretPassageSaveData.Find(passage => passage.LocationName == locationName);

    /// <summary>
    /// Compares location, room and tile by value, so a newly built position matches one loaded from
    /// the save.
    /// </summary>
    public bool IsSecretPassageDataExisits(MinimapTilePositionData passage) =>
        _secretPassageSaveData.Exists(passage.IsEqual);

    public int GetSecretPassageCount(string locationName) =>
        _secretPassageSaveData.Count(passage => passage.LocationName == locationName);

    public int GetTotalSecretPassageCount() => _secretPassageSaveData.Count;

    public int GetVisitedTileCountByLocation(string locationName) =>
        GetLocationVisitedAreaData(locationName)?.TotalTileCount ?? 0;

    public int GetAllVisitedTileCount() =>
        _visitedLocationArea.Sum(area => GetVisitedTileCountByLocation(area.LocationName));

    /// <summary>
    /// The share of the location's tiles that were visited, from 0 to 1; no location gives 0.
    /// </summary>
    public float GetLocationCompletion(LocationData? location) =>
        location is null ? 0f : Share(GetVisitedTileCountByLocation(location.LocationName), location.TotalTileCount);

    public float GetTotalCompletion(int totalTileCount) => Share(GetAllVisitedTileCount(), totalTileCount);

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 where whole numbers would give 0. A
    /// total of zero or less gives 0 instead of dividing, and 12 of 10 is held at 1.
    /// </summary>
    private static float Share(int visited, int total) => total <= 0 ? 0f : Scalar.Clamp01((float)visited / total);
}
