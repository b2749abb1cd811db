/// <summary>Fills the rows of a map's info panel. A row that the panel lacks is skipped.</summary>
public abstract class MapInfoData : Behaviour
{
    [Authored] private MapInfoElement? _mapCompletion;
    [Authored] private MapInfoElement? _completedQuests;
    [Authored] private MapInfoElement? _foundChest;
    [Authored] private MapInfoElement? _reliefParts;
    [Authored] private MapInfoElement? _plants;
    [Authored] private MapInfoElement? _mirrors;
    [Authored] private MapInfoElement? _memoryPoints;
    [Authored] private MapInfoElement? _darkEnergyNests;
    [Authored] private MapInfoElement? _treasureGoblins;
    [Authored] private MapInfoElement? _sealsBreaking;

    /// <summary>
    /// Raised after the rows have been filled, so a listener sees the new figures.
    /// </summary>
    public event Action? InfoDataUpdated;

    protected static LocationDataContainer locationDataContainer => GameplayResources.Instance.LocationDataContainer;

    /// <summary>
    /// May be null, unlike what the users of the other two services expect, so callers must supply
    /// a fallback.
    /// </summary>
    protected static MinimapManager? Minimap => ServiceLocator.GetService<MinimapManager>(false);

    protected static QuestTrackingManager Quests => ServiceLocator.GetService<QuestTrackingManager>();

    protected static LocationCentricSaveManager Finds => ServiceLocator.GetService<LocationCentricSaveManager>();

    /// <summary>
    /// Keeps a row from showing more than its total or a negative number. Found 7 of 5 becomes (5,
    /// 5), found -1 of 3 becomes (0, 3), and a total of -2 gives (0, 0).
    /// </summary>
    protected static (int Found, int Total) ClampValues(int found, int total) =>
        (Math.Max(Math.Min(found, total), 0), Math.Max(total, 0));

    /// <summary>From 0 to 1.</summary>
    protected abstract float GetMapCompletionValue();

    /// <summary>
    /// Paired with the sum of QuestsCount from CountAll, so it must cover the same location or
    /// locations.
    /// </summary>
    protected abstract int CountCompletedQuests();

    /// <summary>
    /// The category is one of the SavingCategories keys. The result may exceed the total, since
    /// ClampValues limits it afterwards.
    /// </summary>
    protected abstract int CountFound(string category);

    /// <summary>A count of the location or locations that the panel is about.</summary>
    protected abstract int CountAll(Func<LocationData, int> count);

    /// <summary>
    /// Derived classes call this once they know what they are about, because the rows are filled
    /// through their overrides. It recounts everything, so it can be called again whenever the
    /// figures may have changed.
    /// </summary>
    protected void UpdateInfoData()
    {
        UpdateMapCompletion();
        UpdateCompleteQuest();
        UpdateFoundedChest();
        UpdateReliefParts();
        UpdatePlants();
        UpdateMirrors();
        UpdateMemoryPoints();
        UpdateDarkEnergyNests();
        UpdateTreasureGoblins();
        UpdateSealBreaing();
        InfoDataUpdated?.Invoke();
    }

    /// <summary>
    /// The values are worked out before this call, so a missing row saves the display but not the
    /// counting.
    /// </summary>
    private static void Show(MapInfoElement? row, (int Found, int Total) values) =>
        row?.SetInfoValue(values.Found, values.Total);

    /// <summary>
    /// Here the missing row does skip the calculation, as the conditional call leaves its argument
    /// unevaluated. The row receives a fraction instead of a pair of counts.
    /// </summary>
    private void UpdateMapCompletion() => _mapCompletion?.SetInfoValue(GetMapCompletionValue());

    private void UpdateCompleteQuest() => Show(_completedQuests, GetCompleteQuestValues());

    private void UpdateFoundedChest() => Show(_foundChest, GetFoundedChestValues());

    private void UpdateReliefParts() => Show(_reliefParts, GetReliefPartsValues());

    private void UpdatePlants() => Show(_plants, GetPlantsValues());

    private void UpdateMirrors() => Show(_mirrors, GetMirrorsValues());

    private void UpdateMemoryPoints() => Show(_memoryPoints, GetMemoryPointsValues());

    private void UpdateDarkEnergyNests() => Show(_darkEnergyNests, GetDarkEnergyNestsValues());

    private void UpdateTreasureGoblins() => Show(_treasureGoblins, GetTreasureGoblinsValues());

    private void UpdateSealBreaing() => Show(_sealsBreaking, GetSealBreakingValues());

    /// <summary>
    /// Quests do not go through Values: the completed number comes from its own override and the
    /// total straight from the location data.
    /// </summary>
    private (int, int) GetCompleteQuestValues() => ClampValues(CountCompletedQuests(), CountAll(at => at.QuestsCount));

    /// <summary>
    /// This and the getters below differ in their key alone, which selects both the found count and
    /// the total.
    /// </summary>
    private (int, int) GetFoundedChestValues() => Values(SavingCategories.Chest);

    private (int, int) GetReliefPartsValues() => Values(SavingCategories.ReliefPart);

    private (int, int) GetPlantsValues() => Values(SavingCategories.Plants);

    private (int, int) GetMirrorsValues() => Values(SavingCategories.Mirror);

    private (int, int) GetMemoryPointsValues() => Values(SavingCategories.MemoryPoint);

    private (int, int) GetDarkEnergyNestsValues() => Values(SavingCategories.DarkEnergyNest);

    private (int, int) GetTreasureGoblinsValues() => Values(SavingCategories.TreasureGoblin);

    private (int, int) GetSealBreakingValues() => Values(SavingCategories.Seals);

    /// <summary>
    /// One key drives both sides, so found and total describe the same kind of thing. With 3 chests
    /// found and two locations holding 4 and 2, an override that sums them gives (3, 6). The key
    /// must be one that ExplorationCategory.Find knows, since its result is used without a null
    /// check; a new row therefore needs an entry there too.
    /// </summary>
    private (int, int) Values(string category) =>
        ClampValues(CountFound(category), CountAll(ExplorationCategory.Find(category)!.CountIn));
}
