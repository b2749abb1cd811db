// Which places the map shows, and how.
public sealed partial class MenuUIWorldmapState
{
    /// <summary>The kinds of find that a location counts, each by its save category, with the location's total.</summary>
    public static readonly IReadOnlyList<(string Category, Func<LocationData, int> Total)> Finds =
    [
        (SavingCategories.Chest, location => location.ChestCount),
        (SavingCategories.ReliefPart, location => location.ReliefPartsCount),
        (SavingCategories.Plants, location => location.PlantsCount),
        (SavingCategories.Mirror, location => location.MirrorsCount),
        (SavingCategories.MemoryPoint, location => location.MemoryPointsCount),
        (SavingCategories.DarkEnergyNest, location => location.DarkEnergyNestCount),
        (SavingCategories.TreasureGoblin, location => location.TreasureGoblinsCount),
        (SavingCategories.Seals, location => location.SealsCount),
    ];

    private LocationPointController[] locationPoints = [];

    private static MinimapManager? minimapManager => ServiceLocator.GetService<MinimapManager>(false);

    public static bool IsLocationCompleted(LocationData? location) =>
        location is { LocationName: var name }
        && minimapManager?.GetLocationCompletion(location) == 1f
        && ServiceLocator.GetService<QuestTrackingManager>().GetCompleteQuestCount(name) == location.QuestsCount
        && Finds.All(find => find.Total(location)
            == ServiceLocator.GetService<LocationCentricSaveManager>().GetCategoryContentsCount(find.Category, name));

    public LocationPointController? GetLocationButtonWithName(string? name) =>
        string.IsNullOrEmpty(name) ? null : Array.Find(locationPoints, point => point.LocationName == name);

    private static bool IsVisited(LocationPointController point) =>
        minimapManager?.IsLocationVisitedAlready(point.LocationName) ?? false;

    /// <summary>Shows all visited places, since the story may have taken the player to one.</summary>
    private void DisplayCompletedLocationPoints()
    {
        foreach (var point in locationPoints.Where(IsVisited))
            point.DisplayPanel(visible: true, IsLocationCompleted(point.LocationData));
    }

    private void DisplayAllNonVisitedLocationPoints()
    {
        foreach (var name in minimapManager?.GetAllNonVisitedLocations() ?? [])
        {
            var point = GetLocationButtonWithName(name);
            point?.DisplayPanel(visible: true, completed: false);
            point?.NonDiscoverWarning?.SetActive(true);
        }
    }

    private void HideAllLocationPointWarning() =>
        Array.ForEach(locationPoints, static point => point.NonDiscoverWarning?.SetActiveNonAnimated(false));

    private void OnPlayerAbilitiesEnabled() =>
        GetLocationButtonWithName(minimapManager?.CurrentRoom?.LocationName)?.DisplayPanel(true, false);
}
