/// <summary>How much of the map, and of each kind of find, a save has done: from 0 to 1.</summary>
public sealed class GameProgressTracker(LocationDataContainer locations)
{
    /// <summary>
    /// Adds up the tile counts of the visited areas in the save and divides by the count for all
    /// locations: 30 of 120 gives 0.25.
    /// </summary>
    public float CalculateMapDiscoverProgress(SaveData saveData) => Share(
        saveData.VisitedLocationArea.Sum(location => location.TotalTileCount),
        locations.GetAllMinimapTileCount());

    /// <summary>A quest counts as soon as the save knows of it.</summary>
    public float CalculateQuestProgress(SaveData saveData) =>
        Share(saveData.Quests.Count, locations.GetAllQuestCounts());

    /// <summary>
    /// This and the methods below differ only in the save category they look up and the total they
    /// divide by.
    /// </summary>
    public float CalculateChestProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.Chest, locations.GetAllOpenedChestCount());

    public float CalculateNestProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.DarkEnergyNest, locations.GetAllDarkEnergyNestsCount());

    /// <summary>
    /// Magicians are counted through the Mirror category, so the total must be that of the mirrors.
    /// </summary>
    public float CalculateMagicianProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.Mirror, locations.GetAllMirrorsCount());

    /// <summary>
    /// Time challenges are the entries under Seals.
    /// </summary>
    public float CalculateTimeChallengeProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.Seals, locations.GetAllSealBreakingCount());

    public float CalculateTreasureGoblinProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.TreasureGoblin, locations.GetAllTreasureGoblinsCount());

    public float CalculateMemoryPointProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.MemoryPoint, locations.GetAllMemoryPointsCount());

    public float CalculatePlantProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.Plants, locations.GetAllPlantsCount());

    /// <summary>
    /// Counts single relief parts, not finished reliefs.
    /// </summary>
    public float CalculateFrescoProgress(SaveData saveData) =>
        Explored(saveData, SavingCategories.ReliefPart, locations.GetAllReliefParsCount());

    /// <summary>
    /// A category that the save does not list yet counts as 0, and so does one with a total of
    /// zero, which would otherwise be a divisor.
    /// </summary>
    private static float Explored(SaveData saveData, string category, int total) =>
        total > 0
            ? Share(saveData.ExplorationElementsData.Find(element => element.Id == category)?.Count ?? 0, total)
            : 0f;

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not 0. The clamp holds a count
    /// above its total at 1.
    /// </summary>
    private static float Share(int count, int total) => count > 0 ? Scalar.Clamp01((float)count / total) : 0f;
}
