// Following the player from tile to tile.
public sealed partial class MinimapManager
{
    /// <summary>Seconds between two looks at where the player is.</summary>
    [Authored] private float _updateRate = 1f;

    private float _timer;
    private Transform? _playerTransform;
    /// <summary>
    /// The current room's entry within the visited lists. It is not cleared on arrival in a hidden
    /// room, so it then still belongs to the room before; UpdateMinimapData checks the room first
    /// and records nothing there.
    /// </summary>
    private MinimapRoomTileSaveData? _currentRoomTileSaveData;

    /// <summary>A tile was visited for the first time: its room's scene name, and its id.</summary>
    public event Action<string, int>? MinimapTileUpdated;

    public event Action<MinimapTilePositionData>? SecretPassageUnlocked;

    public event Action? TimerUpdated;

    public Room? CurrentRoom { get => field.OrNull(); private set; }

    private static LocationDataContainer Locations => GameplayResources.Instance.LocationDataContainer;

    private LocationData? CurrentLocation => Locations.FindLocationData(CurrentRoom?.LocationName);

    /// <summary>
    /// Also false when no room entry is cached, because null does not equal false.
    /// UpdateMinimapData relies on this when it uses the entry without a null check.
    /// </summary>
    public bool ShouldUpdateMinimapInCurrentTile(int tileId) => _currentRoomTileSaveData?.Id.Contains(tileId) == false;

    /// <summary>Records the tile that the player is in.</summary>
    public void UpdateMinimapData()
    {
        if (CurrentRoom is not { IsHiddenInMinimap: false } room || !_playerTransform.Exists())
            return;

        var tileId = room.GetTileIdFromPoint(_playerTransform.Position);
        // A negative id means that the point lies in no tile. A tile already recorded stops here
        // too, so the event below is raised only for first visits.
        if (tileId < 0 || !ShouldUpdateMinimapInCurrentTile(tileId))
            return;

        _currentRoomTileSaveData!.AddTileId(tileId);
        MinimapTileUpdated?.Invoke(room.SceneName, tileId);
        // Completion is tested only after a new tile was recorded, so lingering in a finished
        // location does not raise the discovery events again.
        if (!IsAllLocationTileVisited(CurrentLocation))
            return;

        EventMessenger.Instance.Raise(new LocationDiscoveredEvent());
        if (IsAllTileVisited())
            EventMessenger.Instance.Raise(new MapDiscoveredEvent());
    }

    public void UnlockSecretPassageAtCurrentTile()
    {
        if (CurrentRoom is not { } room || !_playerTransform.Exists())
            return;

        var passage = new MinimapTilePositionData(
            room.LocationName, room.SceneName, room.GetTileIdFromPoint(_playerTransform.Position));
        // Checked before adding, so unlocking twice at the same tile neither stores a second entry
        // nor raises the event again.
        if (IsSecretPassageDataExisits(passage))
            return;

        _secretPassageSaveData.Add(passage);
        SecretPassageUnlocked?.Invoke(passage);
    }

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<PlayerDataSerializer>();
        CacheComponents();
    }

    protected override void OnEnable()
    {
        this.ListenForRoomArrival(DoSceneStartActions);
        this.ListenToActiveScene((_, _) => FixNewEmptyLocationUnlock());
        this.Listen<PlayerEnteringToWorldMap>(entering => Unlock(entering.UnlockedLocation));
        // Records at once on death, since the timer might not run out before the player is moved
        // or the scene changes.
        this.Listen<PlayerDiedEvent>(_ => Track());
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < _updateRate)
            return;

        // Subtracting the rate keeps the excess: with a rate of 1, a timer at 1.2 starts the next
        // wait at 0.2, so the looks do not drift later.
        _timer -= _updateRate;
        Track();
    }

    private void Track()
    {
        UpdateMinimapData();
        TimerUpdated?.Invoke();
    }

    private void CacheComponents() =>
        (CurrentRoom, _playerTransform) = (RoomLookup.Current, Find.WithTag(Tags.Player)?.Transform);

    private void DoSceneStartActions()
    {
        // The room and player must be looked up first, because the recaching below reads both.
        CacheComponents();
        ReCacheMimimapData();
        _timer = 0f;
        StartRoutine(RecordEntryTile());
    }

    /// <summary>
    /// Records the first tile at the end of the arrival frame, without waiting for the timer to run
    /// a full period.
    /// </summary>
    private IEnumerator<Wait> RecordEntryTile()
    {
        yield return Wait.EndOfFrame;
        UpdateMinimapData();
    }

    /// <summary>
    /// Arrival unlocks the location even if the room is hidden, but only a shown room gets an
    /// entry. The location's entry is added first because the room's entry is looked up or created
    /// inside it. A new room entry has no tiles yet, but already makes the location count as
    /// visited.
    /// </summary>
    private void ReCacheMimimapData()
    {
        if (CurrentRoom is not { } room)
            return;

        if (_playerTransform.Exists())
            AddEmptyLocationVisitedAreaData(room.LocationName);
        if (room.IsHiddenInMinimap)
            return;

        var area = GetLocationVisitedAreaData(room.LocationName);
        _currentRoomTileSaveData =
            area?.GetRoomTileSaveData(room.SceneName) ?? area?.CreateRoomTileSaveData(room.SceneName);
    }

    /// <summary>Having been in the room of a world-map exit is enough to know where it leads.</summary>
    private void FixNewEmptyLocationUnlock() => Unlock(CurrentLocation?.RoomData
        .FirstOrDefault(room => room.SceneName == CurrentRoom?.SceneName)?.PassageData
        .FirstOrDefault(passage => passage.LocationToUnlock is not null)?.LocationToUnlock);

    private void Unlock(LocationData? location)
    {
        if (location is not null)
            AddEmptyLocationVisitedAreaData(location.LocationName);
    }

    /// <summary>
    /// Needs an entry for at least as many rooms as the location has, and a full share of its
    /// tiles. With no location or no saved area the comparison involves null and is false.
    /// </summary>
    private bool IsAllLocationTileVisited(LocationData? location) =>
        GetLocationVisitedAreaData(location?.LocationName)?.RoomTileSaveData.Count >= location?.RoomData.Length
        && GetLocationCompletion(location) >= 1f;

    private bool IsAllTileVisited() => Locations.LocationData.All(IsAllLocationTileVisited);
}
