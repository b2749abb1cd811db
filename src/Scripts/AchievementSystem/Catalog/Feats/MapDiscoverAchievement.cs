/// <summary>Visiting every tile of the map.</summary>
public sealed class MapDiscoverAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MapDiscover;

    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(
            save.VisitedLocationArea.SelectMany(location => location.Rooms).Sum(room => room.TileIds.Count),
            World.GetAllMinimapTileCount());
}
