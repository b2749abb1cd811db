/// <summary>Sits in a location's last room, and reports when the player first sets foot in it.</summary>
public sealed class LocationEndNotifier : Behaviour
{
    private MinimapManager? _minimapManager;

    protected override void OnCreate() => _minimapManager = ServiceLocator.GetService<MinimapManager>(false);

    protected override void OnEnable() => _minimapManager?.MinimapTileUpdated += OnMinimapTileUpdated;

    protected override void OnDisable() => _minimapManager?.MinimapTileUpdated -= OnMinimapTileUpdated;

    private void OnMinimapTileUpdated(string sceneName, int tileId)
    {
        if (RoomLookup.InAnyScene() is { } room)
            EventMessenger.Instance.Raise(new LocationEndReachedEvent(room.LocationName));
    }
}
