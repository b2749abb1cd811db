// Which places the map shows, and how.
public sealed partial class MenuUIWorldmapState
{
    /// <summary>
    /// Empty until Constructor fills it, so earlier lookups find nothing.
    /// </summary>
    private LocationPointController[] locationPoints = [];

    private static MinimapManager? minimapManager => ServiceLocator.GetService<MinimapManager>(false);

    /// <summary>
    /// Needs three things at once: a completion of exactly 1, as many finished quests as the
    /// location has, and matching saved and placed counts in every category. With 4 of 5 finds in
    /// one category the answer is false, as it is for a null location or a missing minimap manager.
    /// </summary>
    public static bool IsLocationCompleted(LocationData? location) =>
        location is { LocationName: var name }
        && minimapManager?.GetLocationCompletion(location) == 1f
        && ServiceLocator.GetService<QuestTrackingManager>().GetCompleteQuestCount(name) == location.QuestsCount
        && Array.TrueForAll(ExplorationCategory.All, find => find.CountIn(location)
            == ServiceLocator.GetService<LocationCentricSaveManager>().GetCategoryContentsCount(find.Name, name));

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
        // A name without a point on this map is passed over by the ?. calls.
        foreach (var name in minimapManager?.GetAllNonVisitedLocations() ?? [])
        {
            var point = GetLocationButtonWithName(name);
            point?.DisplayPanel(visible: true, completed: false);
            point?.NonDiscoverWarning?.SetActive(true);
        }
    }

    /// <summary>
    /// Runs when the panel has gone out of sight, so the warnings are switched off without
    /// animating.
    /// </summary>
    private void HideAllLocationPointWarning() =>
        Array.ForEach(locationPoints, static point => point.NonDiscoverWarning?.SetActiveNonAnimated(false));

    private void OnPlayerAbilitiesEnabled() =>
        GetLocationButtonWithName(minimapManager?.CurrentRoom?.LocationName)?.DisplayPanel(true, false);
}
