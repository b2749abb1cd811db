/// <summary>
/// Notices the player crossing the edge of the room, sets them down in the next one, and remembers where they last
/// died.
/// </summary>
public sealed partial class PlayerRoomInteraction : Behaviour, ISaveable, IFetchable
{
    private const float LookAheadDistance = 2f;

    private readonly RoomData lastValidRoomData = new();

    private Player player = null!;
    private MinimapTilePositionData? deathPointMapData;
    private PassingRoomData passingRoomData;
    private PassingLocationData passingLocationData;
    private PlayerEnterLocalPassageEvent? targetLocalPassageData;
    private SceneEnteringType sceneEnteringType;
    private bool trackPlayerPosition = true;

    private enum SceneEnteringType
    {
        Default,
        ChangeRoom,
        ChangeLocalRoom,
        ChangeLocation,
        Kidnapped,
    }

    private Room? room { get => field.OrNull(); set; }

    /// <summary>The tile through whose edge the player last ran out to the world map.</summary>
    private int exitTileId = -1;

    /// <summary>Whether the world map has sent the player on to a location, rather than back into this one.</summary>
    private bool isBoundElsewhere;

    /// <summary>False when the player is about to cross an edge.</summary>
    public bool IsTwoUnitFrontOfPlayerInRoom() =>
        room?.IsPointInRoomBoundary(Transform.Position + player.Controller.Velocity.Normalized * LookAheadDistance)
        ?? false;

    public void PopulateData(SaveData saveData) => saveData.DeathPointMapData = deathPointMapData;

    public void FetchData(SaveData saveData) => deathPointMapData = saveData.DeathPointMapData;

    protected override void OnCreate()
    {
        player = RequireComponent<Player>();
        RepositionPlayer();
    }

    protected override void OnEnable()
    {
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        SceneLoader.SceneUnloaded += OnSceneUnloaded;
        this.Listen<PlayerEnterLocalPassageEvent>(OnEnterLocalPassage);
        this.Listen<LocationChangingEvent>(OnLocationChanging);
        this.Listen<PlayerEnteredLocationEvent>(_ => trackPlayerPosition = true);
        this.Listen<PlayerEnterToCurrentLocationEvent>(_ => TurnBackIntoLocation());
        this.Listen<PlayerDiedEvent>(_ => MarkDeathPoint());
        this.Listen<PlayerXpRestoredEvent>(_ => deathPointMapData = null);
        this.Listen<PlayerKidnappedEvent>(_ => BeginJourney(SceneEnteringType.Kidnapped));
    }

    protected override void OnDisable()
    {
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        SceneLoader.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnLateFrame()
    {
        if (player.IsDead || !trackPlayerPosition || room is null)
            return;
        if (!room.IsPassingTheRoom(Transform.Position, out passingRoomData))
            return;

        trackPlayerPosition = false;
        if (passingRoomData.PassageDestination == RoomPassageDestination.WorldMap)
            LeaveLocation(room);
        else if (passingRoomData.EnterScene is { Length: > 0 } nextRoom)
            LeaveRoom(nextRoom);
    }

    private void BeginJourney(SceneEnteringType type) => (sceneEnteringType, trackPlayerPosition) = (type, false);

    private void LeaveRoom(string nextRoom)
    {
        BeginJourney(SceneEnteringType.ChangeRoom);
        StoreLastValidRoom();

        // A player who clings to a moving wall is its child, and would be unloaded with it.
        (player.CurrentState as PlayerOnWallState)?.EndRide();
        player.SetStateMachineActive(false);
        EventMessenger.Instance.Raise(new PlayerLeftTheRoomEvent(nextRoom));
    }

    private void LeaveLocation(Room from)
    {
        BeginJourney(SceneEnteringType.ChangeLocation);
        lastValidRoomData.Reset();

        var exit = passingRoomData.EnterDirection.GetOppositePlacement();
        var tileId = exitTileId = from.GetTileIdFromPoint(Transform.Position);
        isBoundElsewhere = false;
        var tile = WithViewMargin(from.GetTileBoundsFromId(tileId));
        if (exit == RoomPassagePlacement.Right)
            player.SwitchToExitLocationState(1, tile.Max.X);
        else
            player.SwitchToExitLocationState(-1, tile.Min.X);

        var unlocked = from.GetPassageDataFromId(tileId, exit)?.LocationToUnlock;
        EventMessenger.Instance.Raise(new PlayerEnteringToWorldMap(unlocked));
    }

    private void TurnBackIntoLocation()
    {
        // She may have left in the air, over or past the end of the floor beyond the exit; she comes back on it.
        var heading = passingRoomData.EnterDirection;
        if (!isBoundElsewhere && FindEdgeEntry(heading, exitTileId) is { } entry)
            Transform.Position = entry;
        player.SwitchToEnterLocationState(heading == RoomPassagePlacement.Left ? -1 : 1);
    }

    private void OnEnterLocalPassage(PlayerEnterLocalPassageEvent passage)
    {
        BeginJourney(SceneEnteringType.ChangeLocalRoom);
        player.InputHandler.DeactivateControls(resetCurrentValues: true);
        targetLocalPassageData = passage;
        StoreLastValidRoom();
    }

    private void OnLocationChanging(LocationChangingEvent changing)
    {
        sceneEnteringType = SceneEnteringType.ChangeLocation;
        isBoundElsewhere = true;
        passingLocationData = changing.PassageData is { } passage
            ? new PassingLocationData(passage.Id, passage.PassagePlacement.GetOppositePlacement())
            : default;
    }

    private void StoreLastValidRoom()
    {
        if (room is { IsHiddenInMinimap: false })
            lastValidRoomData.SetData(room.SceneName, room.GetTileIdFromPoint(Transform.Position));
    }

    // A death in a secret room is marked where the player was last seen on the map.
    private void MarkDeathPoint()
    {
        if (room is null)
            return;

        StoreLastValidRoom();
        deathPointMapData = new(room.LocationName, lastValidRoomData.RoomName, lastValidRoomData.TileId);
    }

    /// <summary>A place that the map shows.</summary>
    private sealed class RoomData
    {
        public string RoomName { get; private set; } = "";

        public int TileId { get; private set; } = -1;

        public bool IsValid => RoomName != "" && TileId >= 0;

        public void SetData(string roomName, int tileId) => (RoomName, TileId) = (roomName, tileId);

        public void Reset() => SetData("", -1);
    }
}
