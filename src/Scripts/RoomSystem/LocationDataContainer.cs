/// <summary>All locations of the world, and the totals against which exploration is measured.</summary>
public sealed class LocationDataContainer : DataAsset
{
    [Authored] public LocationData[] LocationData { get; private set; } = [];

    public int TotalLocationCount => LocationData.Length;

    /// <summary>
    /// A null or empty name gives null without a search. Otherwise the name must match exactly, and
    /// the first match wins.
    /// </summary>
    public LocationData? FindLocationData(string? name) =>
        string.IsNullOrEmpty(name) ? null : Array.Find(LocationData, location => location.LocationName == name);

    /// <summary>
    /// IndexOf returns -1 when nothing matches, hence the test against zero. Null is found only if
    /// the array itself holds a null entry.
    /// </summary>
    public bool ContainsLocationData(LocationData? location) => Array.IndexOf(LocationData, location) >= 0;

    /// <summary>
    /// The totals below are this sum with different selectors. It is worked out afresh on each
    /// call, so it follows the current data, and it is zero when there are no locations.
    /// </summary>
    public int SumCount(Func<LocationData, int> selector) => LocationData.Sum(selector);

    public int GetAllMinimapTileCount() => SumCount(location => location.TotalTileCount);

    public int GetAllQuestCounts() => SumCount(location => location.QuestsCount);

    /// <summary>All chests that exist, opened or not.</summary>
    public int GetAllOpenedChestCount() => SumCount(location => location.ChestCount);

    public int GetAllReliefParsCount() => SumCount(location => location.ReliefPartsCount);

    public int GetAllSecretAreasCount() => SumCount(location => location.SecretAreasCount);

    public int GetAllPlantsCount() => SumCount(location => location.PlantsCount);

    public int GetAllMirrorsCount() => SumCount(location => location.MirrorsCount);

    public int GetAllMemoryPointsCount() => SumCount(location => location.MemoryPointsCount);

    public int GetAllDarkEnergyNestsCount() => SumCount(location => location.DarkEnergyNestCount);

    public int GetAllTreasureGoblinsCount() => SumCount(location => location.TreasureGoblinsCount);

    /// <summary>
    /// Counts the seals placed in the locations, whatever the name suggests; it does not depend on
    /// which are broken.
    /// </summary>
    public int GetAllSealBreakingCount() => SumCount(location => location.SealsCount);

    public int GetAllWallCracksCount() => SumCount(location => location.WallCracksCount);

    public int GetAllRoomTrapsCount() => SumCount(location => location.RoomTrapsCount);
}
