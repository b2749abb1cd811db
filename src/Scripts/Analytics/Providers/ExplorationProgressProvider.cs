/// <summary>How much of each kind of find, of each location and of the whole world the player has done.</summary>
public sealed class ExplorationProgressProvider
{
    private const string _totalAreaCompletionKey = "totalAreaCompletion";
    private const string _totalChestCountKey = "totalChests";
    private const string _totalDarkNestCountKey = "totalDarkNests";
    private const string _totalFrescoPartCountKey = "totalFrescoParts";
    private const string _totalPlantCount = "totalPlants";
    private const string _totalTimeChallangeCount = "totalTimeChallanges";
    private const string _totalMemoryPointCount = "totalMemoryPoints";
    private const string _totalTreasureGoblinCount = "totalTreasureGoblin";
    private const string _totalMagicianCount = "totalMagicians";
    private const string _totalQuestCount = "totalQuests";
    private const string _unlockedLocationKey = "totalUnlockedLocation";

    /// <summary>The custom field of each category, in the order of <see cref="ExplorationCategory.All"/>.</summary>
    private static readonly string[] CategoryKeys =
    [
        _totalChestCountKey, _totalDarkNestCountKey, _totalFrescoPartCountKey, _totalPlantCount,
        _totalTimeChallangeCount, _totalMemoryPointCount, _totalTreasureGoblinCount, _totalMagicianCount,
    ];

    private readonly LocationDataContainer? _locations;
    /// <summary>
    /// Null exactly when _locations is null, since the constructor builds both from the same
    /// argument. GetTotalCompletionPercentage then falls back to 0.
    /// </summary>
    private readonly TotalCompletionCalculator? _totalCompletion;
    /// <summary>
    /// A single dictionary is refilled and handed out by each GetMainProgressAsCustomField call, so
    /// a caller that keeps the result sees its values change at the next call.
    /// </summary>
    private readonly Dictionary<string, object> _mainProgressCustomField = [];
    private readonly Dictionary<string, object> _unlockedLocationCountCustomField = new() { [_unlockedLocationKey] = 0 };

    public ExplorationProgressProvider(LocationDataContainer? locations)
    {
        _locations = locations;
        if (locations is not null)
            _totalCompletion = new TotalCompletionCalculator(new GameProgressTracker(locations));

        // Seeds all ten keys, one for the map, eight for the categories and one for quests, so the
        // set of keys is fixed from the start and later calls only overwrite values. The map share
        // is a float and the others are ints, matching what the refill stores.
        _mainProgressCustomField[_totalAreaCompletionKey] = 0f;
        foreach (var key in CategoryKeys)
            _mainProgressCustomField[key] = 0;
        _mainProgressCustomField[_totalQuestCount] = 0;
    }

    /// <summary>
    /// Looked up on each access instead of being held in a field, so the provider can be
    /// constructed without touching the service.
    /// </summary>
    private static LocationCentricSaveManager Records => ServiceLocator.GetService<LocationCentricSaveManager>();

    private static QuestTrackingManager Quests => ServiceLocator.GetService<QuestTrackingManager>();

    /// <summary>
    /// May be null, unlike the two services above. Every use falls back: map completion to 0,
    /// visited checks to false and the visited count to 0.
    /// </summary>
    private static MinimapManager? Minimap => ServiceLocator.GetService<MinimapManager>(false);

    public int GetTotalContentsCount(string category) => Records.GetTotalCategoryContentCount(category);

    public int GetLocationContentsCount(LocationData location, string category) =>
        Records.GetCategoryContentsCount(category, location.LocationName);

    public int GetTotalCompletedQuestCount() => Quests.GetAllCompletedQuestCount();

    /// <summary>From 0 to 1.</summary>
    public float GetTotalMapCopletion() =>
        _locations is not null && Minimap is { } minimap
            ? minimap.GetTotalCompletion(_locations.GetAllMinimapTileCount())
            : 0f;

    /// <summary>From 0 to 1.</summary>
    public float GetLocationMapCompletion(LocationData location) => Minimap?.GetLocationCompletion(location) ?? 0f;

    /// <summary>Exactly all: more found than the world holds means that the counts are out of step.</summary>
    public bool HasCollectionElementCompleted(string category) =>
        _locations is not null
        && ExplorationCategory.Find(category) is { } kind
        && GetTotalContentsCount(category) == kind.TotalIn(_locations);

    /// <summary>
    /// Needs no world container, as the expected count comes from the location itself. A location
    /// that holds none of a kind passes with 0 == 0, so a kind that is absent there does not block
    /// its completion; an unknown category is false.
    /// </summary>
    public bool HasLocationCollectionElementCompleted(LocationData location, string category) =>
        ExplorationCategory.Find(category) is { } kind
        && GetLocationContentsCount(location, category) == kind.CountIn(location);

    /// <summary>
    /// Without the container the answer is false, even when no quest has been completed.
    /// </summary>
    public bool HasAllQuestCompleted() =>
        _locations is not null && GetTotalCompletedQuestCount() == _locations.GetAllQuestCounts();

    public bool HasLocationQuestsCompleted(LocationData location) =>
        Quests.GetCompleteQuestCount(location.LocationName) == location.QuestsCount;

    /// <summary>
    /// False both when there is no container and when no location has this name; otherwise the
    /// overload below decides.
    /// </summary>
    public bool HasLocationCompleted(string locationName) =>
        _locations?.FindLocationData(locationName) is { } location && HasLocationCompleted(location);

    /// <summary>Every tile of its map seen, every find of it made and every quest of it done.</summary>
    public bool HasLocationCompleted(LocationData location)
    {
        // Without a minimap the completion reads 0, so no location can count as completed.
        if (GetLocationMapCompletion(location) < 1f)
            return false;

        foreach (var category in ExplorationCategory.All)
        {
            if (!HasLocationCollectionElementCompleted(location, category.Name))
                return false;
        }

        return HasLocationQuestsCompleted(location);
    }

    /// <summary>
    /// Compares world totals instead of asking each location, so it does not go through
    /// HasLocationCompleted. It needs the container and a full map, then all eight category totals,
    /// then the quests; the first one that falls short ends the test.
    /// </summary>
    public bool HasGameFullCompleted()
    {
        if (_locations is null || GetTotalMapCopletion() < 1f)
            return false;

        foreach (var category in ExplorationCategory.All)
        {
            if (!HasCollectionElementCompleted(category.Name))
                return false;
        }

        return HasAllQuestCompleted();
    }

    /// <summary>The locations that the player has set foot in. One only unlocked on the world map is not counted.</summary>
    public int CalculateTotalVisitedLocationCount()
    {
        if (_locations is null || Minimap is not { } minimap)
            return 0;

        var count = 0;
        foreach (var location in _locations.LocationData)
        {
            if (minimap.IsLocationVisitedAlready(location.LocationName))
                count++;
        }

        return count;
    }

    /// <summary>
    /// Tests every location afresh on each call. One completed location costs ten queries: its map,
    /// eight categories and its quests. Without a container the loop runs over an empty list and
    /// the result is 0.
    /// </summary>
    public int GetTotalCompletedLocationCount()
    {
        var count = 0;
        foreach (var location in _locations?.LocationData ?? [])
        {
            if (HasLocationCompleted(location))
                count++;
        }

        return count;
    }

    public bool IsLocationVisited(string locationName) => Minimap?.IsLocationVisitedAlready(locationName) ?? false;

    public float GetTotalCompletionPercentage(SaveData saveData) =>
        _totalCompletion?.CalculateTotalCompletionAsPercentage(saveData) ?? 0f;

    public Dictionary<string, object> GetMainProgressAsCustomField()
    {
        _mainProgressCustomField[_totalAreaCompletionKey] = GetTotalMapCopletion();
        // Pairs key and category purely by index: index 4 stores the Seals count under
        // "totalTimeChallanges", and index 7 the Mirror count under "totalMagicians". Reordering
        // one array alone would send counts under the wrong keys, and a key without a category at
        // its index would throw here.
        for (var i = 0; i < CategoryKeys.Length; i++)
            _mainProgressCustomField[CategoryKeys[i]] = GetTotalContentsCount(ExplorationCategory.All[i].Name);
        _mainProgressCustomField[_totalQuestCount] = GetTotalCompletedQuestCount();
        return _mainProgressCustomField;
    }

    public Dictionary<string, object> GetTotalUnlockedLocationCountAsCustomField()
    {
        // The value under the "totalUnlockedLocation" key is the number of visited locations, so
        // one that is merely unlocked does not raise it.
        _unlockedLocationCountCustomField[_unlockedLocationKey] = CalculateTotalVisitedLocationCount();
        return _unlockedLocationCountCustomField;
    }
}
