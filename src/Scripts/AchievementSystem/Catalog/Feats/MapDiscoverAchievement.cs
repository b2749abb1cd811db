/// <summary>Visiting every tile of the map.</summary>
public sealed class MapDiscoverAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MapDiscover;

    /// <summary>
    /// Adds up the tiles of the locations within one save; areas explored in different saves are
    /// not combined.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(
            save.VisitedLocationArea.Sum(location => location.TotalTileCount),
            World.GetAllMinimapTileCount());
}
