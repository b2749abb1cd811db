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

    public event Action? InfoDataUpdated;

    protected static LocationDataContainer locationDataContainer => GameplayResources.Instance.LocationDataContainer;

    protected static MinimapManager? Minimap => ServiceLocator.GetService<MinimapManager>(false);

    protected static QuestTrackingManager Quests => ServiceLocator.GetService<QuestTrackingManager>();

    protected static LocationCentricSaveManager Finds => ServiceLocator.GetService<LocationCentricSaveManager>();

    protected static (int Found, int Total) ClampValues(int found, int total) =>
        (Math.Max(Math.Min(found, total), 0), Math.Max(total, 0));

    /// <summary>From 0 to 1.</summary>
    protected abstract float GetMapCompletionValue();

    protected abstract int CountCompletedQuests();

    protected abstract int CountFound(string category);

    /// <summary>A count of the location or locations that the panel is about.</summary>
    protected abstract int CountAll(Func<LocationData, int> count);

    protected void UpdateInfoData()
    {
        _mapCompletion?.SetInfoValue(GetMapCompletionValue());
        Show(_completedQuests, GetCompleteQuestValues());
        Show(_foundChest, GetFoundedChestValues());
        Show(_reliefParts, GetReliefPartsValues());
        Show(_plants, GetPlantsValues());
        Show(_mirrors, GetMirrorsValues());
        Show(_memoryPoints, GetMemoryPointsValues());
        Show(_darkEnergyNests, GetDarkEnergyNestsValues());
        Show(_treasureGoblins, GetTreasureGoblinsValues());
        Show(_sealsBreaking, GetSealBreakingValues());
        InfoDataUpdated?.Invoke();
    }

    private static void Show(MapInfoElement? row, (int Found, int Total) values) =>
        row?.SetInfoValue(values.Found, values.Total);

    private (int, int) GetCompleteQuestValues() => ClampValues(CountCompletedQuests(), CountAll(at => at.QuestsCount));

    private (int, int) GetFoundedChestValues() => Values(SavingCategories.Chest, at => at.ChestCount);

    private (int, int) GetReliefPartsValues() => Values(SavingCategories.ReliefPart, at => at.ReliefPartsCount);

    private (int, int) GetPlantsValues() => Values(SavingCategories.Plants, at => at.PlantsCount);

    private (int, int) GetMirrorsValues() => Values(SavingCategories.Mirror, at => at.MirrorsCount);

    private (int, int) GetMemoryPointsValues() => Values(SavingCategories.MemoryPoint, at => at.MemoryPointsCount);

    private (int, int) GetDarkEnergyNestsValues() =>
        Values(SavingCategories.DarkEnergyNest, at => at.DarkEnergyNestCount);

    private (int, int) GetTreasureGoblinsValues() =>
        Values(SavingCategories.TreasureGoblin, at => at.TreasureGoblinsCount);

    private (int, int) GetSealBreakingValues() => Values(SavingCategories.Seals, at => at.SealsCount);

    private (int, int) Values(string category, Func<LocationData, int> total) =>
        ClampValues(CountFound(category), CountAll(total));
}
