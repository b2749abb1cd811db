/// <summary>
/// The play-through as a whole: its time, its deaths, and where it goes on after one. It also leads from scene to
/// scene.
/// </summary>
public sealed partial class GameplayManager : Behaviour, ISaveable, IFetchable, IExitSavePatcher
{
    private const int FirstSessionSeconds = 2;

    /// <summary>
    /// The real time up to which play has been counted; what lies after it is not yet in the stored
    /// total.
    /// </summary>
    private float lastCheckedTime;
    private int savedTotalPlayTime;
    private string lastEnteredLocation = "";
    private string lastEnteredLocationEntranceScene = "";
    /// <summary>
    /// An empty string means no place is known, and the lastSavedScene property then answers with
    /// the first save place.
    /// </summary>
    private string _lastSavedScene = "";
    private string _lastVisitedLocation = "";

    public int SaveSlotIndex { get; private set; }

    public int DeathCount { get; private set; }

    public GameEventFlagController GameEventFlags { get; } = new();

    public int DestroyedObjects { get; private set; }

    public int DestroyedNestEggs { get; private set; }

    /// <summary>In whole seconds.</summary>
    public int CurrentTotalPlayTime => savedTotalPlayTime + (int)(Time.Real - lastCheckedTime);

    /// <summary>
    /// Tests the stored total and not the running one, so it stays true until a count brings the
    /// total to 2 seconds or more.
    /// </summary>
    public bool IsFirstSession => savedTotalPlayTime < FirstSessionSeconds;

    /// <summary>False when a death leaves a choice between the save point and the entrance of this location.</summary>
    public bool? IsPlayerExistsInLastSavedLocation => lastEnteredLocation == "" || lastSavedLocation == ""
        ? null
        : lastSavedLocation == lastEnteredLocation || lastSavedLocation == RoomLookup.Current?.LocationName;

    private string lastSavedScene => _lastSavedScene == "" ? SavePlace.First.Scene : _lastSavedScene;

    /// <summary>
    /// Falls back on its own, separately from the scene, when no location is stored.
    /// </summary>
    private string lastSavedLocation => _lastVisitedLocation == "" ? SavePlace.First.Location : _lastVisitedLocation;

    /// <summary>
    /// Writes the stored play time, not the running one, so UpdateTotalPlayTime must have run
    /// first; SetSavingData sees to that on a save.
    /// </summary>
    public void PopulateData(SaveData saveData)
    {
        // Goes through the property, so a save gets the first save place rather than an empty
        // name.
        saveData.LastSavedScene = lastSavedScene;
        saveData.LastSavedLocation = lastSavedLocation;
        saveData.TotalPlayTime = savedTotalPlayTime;
        saveData.LastEnteredLocation = lastEnteredLocation;
        saveData.LastEnteredLocationEntranceScene = lastEnteredLocationEntranceScene;
        saveData.DeathCount = DeathCount;
        saveData.DestroyedObjects = DestroyedObjects;
        saveData.DestroyedNestEggs = DestroyedNestEggs;
        // Hands over the live flags object, so marks made later show in this save data too.
        saveData.GameEvemtFlags = GameEventFlags.Flags;
    }

    /// <summary>
    /// Replaces the whole state of the play-through. The clock is not touched here; OnCreate and
    /// OnStart set it.
    /// </summary>
    public void FetchData(SaveData saveData)
    {
        SaveSlotIndex = saveData.SlotIndex;
        (_lastSavedScene, _lastVisitedLocation) = SavePlace.Of(saveData);
        savedTotalPlayTime = saveData.TotalPlayTime;
        lastEnteredLocation = saveData.LastEnteredLocation;
        lastEnteredLocationEntranceScene = saveData.LastEnteredLocationEntranceScene;
        DeathCount = saveData.DeathCount;
        DestroyedObjects = saveData.DestroyedObjects;
        DestroyedNestEggs = saveData.DestroyedNestEggs;
        GameEventFlags.Initialize(saveData.GameEvemtFlags);
    }

    /// <summary>
    /// Touches only the play time and two notices. The places, deaths and destroyed objects in the
    /// given data stay as they were, so progress since the last save is not slipped in.
    /// </summary>
    public void PatchSaveData(SaveData saveData)
    {
        saveData.TotalPlayTime = savedTotalPlayTime;
        saveData.GameEvemtFlags.Hints.HasSeenQuittingHint = GameEventFlags.HasSeenQuittingHint;
        saveData.GameEvemtFlags.HasSeenAfterDeathInfo = GameEventFlags.HasSeenAfterDeathInfo;
    }

    protected override void OnCreate()
    {
        lastCheckedTime = Time.Real;
        SceneObject.GetOrAddComponent<PlayerDataSerializer>();
        SceneObject.GetOrAddComponent<ExitSavePatcher>();
    }

    protected override void OnEnable()
    {
        this.Listen<GameSavingEvent>(OnGameSaving);
        // An autosave names its own place, while a requested save takes the current room.
        this.Listen<GameAutoSavingEvent>(save => SetSavingData(save.LastSavedScene, save.LastSavedLocation));
        this.Listen<PlayerLeftTheRoomEvent>(OnLeftTheRoom);
        this.Listen<PlayerEnterLocalPassageEvent>(OnEnterLocalPassage);
        this.Listen<PlayerEnteredLocationEvent>(OnEnteredLocation);
        this.Listen<PlayerKidnappedEvent>(OnKidnapped);
        this.Listen<PlayerDiedEvent>(OnPlayerDied);
        this.Listen<LocationChangingEvent>(OnLocationChanging);
        this.Listen<ContinueFromSaveEvent>(OnContinueFromSave);
        this.Listen<CinematicStartingEvent>(OnCinematicStarting);
        this.Listen<ExitToMainMenuEvent>(OnExitToMainMenu);
    }

    protected override void OnStart()
    {
        // Set again, so that the time between creation and start is not counted as play.
        lastCheckedTime = Time.Real;
        // The entrance is worth keeping only while the player is still in that location and the
        // last save lies in another. With no current room, only the second condition decides.
        var isElsewhere = RoomLookup.Current is { } room && room.LocationName != lastEnteredLocation;
        if (isElsewhere || lastEnteredLocation == lastSavedLocation)
            ForgetEntrance();
    }

    protected override void OnFocusChanged(bool hasFocus) => CountPlayTime(isPresent: hasFocus);

    protected override void OnPauseChanged(bool isPaused) => CountPlayTime(isPresent: !isPaused);

    private void CountPlayTime(bool isPresent)
    {
        // On return only the clock restarts, so the time away is left out. On leaving, the time so
        // far is added; if focus loss and pause both come, the second adds only what passed since
        // the first.
        if (isPresent)
            lastCheckedTime = Time.Real;
        else
            UpdateTotalPlayTime();
    }

    /// <summary>
    /// The right side is worked out in full before either field is set, so the total still uses the
    /// old clock. With 100 stored and 12.7 seconds run, the total becomes 112 and the fraction is
    /// dropped.
    /// </summary>
    private void UpdateTotalPlayTime() => (savedTotalPlayTime, lastCheckedTime) = (CurrentTotalPlayTime, Time.Real);

    private void ForgetEntrance() => (lastEnteredLocation, lastEnteredLocationEntranceScene) = ("", "");

    /// <summary>
    /// Both kinds of save pass through here to bring the fields up to date for PopulateData.
    /// </summary>
    private void SetSavingData(string scene, string location)
    {
        (_lastSavedScene, _lastVisitedLocation) = (scene, location);
        // The new save point takes over, so a later death offers no choice until another location
        // is entered.
        ForgetEntrance();
        UpdateTotalPlayTime();
    }

    private void OnGameSaving(GameSavingEvent save)
    {
        var room = RoomLookup.Current;
        // Without a current room both names become empty, and the properties fall back to the
        // first save place.
        SetSavingData(room?.SceneName ?? "", room?.LocationName ?? "");
    }

    private void OnEnteredLocation(PlayerEnteredLocationEvent entry)
    {
        // Without a current room the earlier entrance is kept.
        if (RoomLookup.Current is { } room)
            (lastEnteredLocation, lastEnteredLocationEntranceScene) = (room.LocationName, room.SceneName);
    }

    private void OnPlayerDied(PlayerDiedEvent death)
    {
        DeathCount++;
        // Stores the time up to the death, so that PatchSaveData can pass it on.
        UpdateTotalPlayTime();
    }
}
