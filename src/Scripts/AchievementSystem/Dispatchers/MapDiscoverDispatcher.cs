/// <summary>Advances the achievements that have to do with exploring.</summary>
public sealed class MapDiscoverDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents()
    {
        Listen<MapDiscoveredEvent>(OnMapDiscovered);
        Listen<DeveloperRoomFoundEvent>(OnDevRoomFound);
    }

    /// <summary>
    /// The event alone completes it; the tile count is compared only when a save is validated.
    /// </summary>
    private void OnMapDiscovered(MapDiscoveredEvent discovered) => Trigger(AchievementKeys.MapDiscover);

    /// <summary>
    /// Finding the room again is harmless, since a completed achievement gains 0.
    /// </summary>
    private void OnDevRoomFound(DeveloperRoomFoundEvent found) => Trigger(AchievementKeys.DeveloperRoom);
}
