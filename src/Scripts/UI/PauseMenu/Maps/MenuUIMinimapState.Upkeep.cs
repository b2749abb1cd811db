// Makes the minimaps, and keeps them and their markers current while the page is shut.
public sealed partial class MenuUIMinimapState
{
    /// <summary>
    /// Filled once in OnCreate and keyed by location name. TryAdd keeps the first minimap of a name
    /// and drops later ones without an error.
    /// </summary>
    private readonly Dictionary<string, MinimapUIController> minimapControllers = [];
    private readonly Dictionary<string, MinimapEnterPointPanelController> minimapEnterPanelControllers = [];

    [Authored] private MinimapContainer minimapContainer = null!;
    [Authored] private MinimapPlayerIndicatorController? playerIndicatorController;
    [Authored] private MinimapPlayerDeathPointController? playerDeathPointController;

    private MinimapEnterPointButton[] minimapEnterPointButtons = [];
    private MinimapQuestIndicator[] minimapQuestIndicators = [];

    /// <summary>
    /// May be null, so each use goes through ?. and does nothing without a manager.
    /// </summary>
    private static MinimapManager? minimapManager => ServiceLocator.GetService<MinimapManager>(false);

    /// <summary>
    /// Set on start and on each room arrival by CacheSceneBasedComponents; CurrentMinimap follows
    /// from it.
    /// </summary>
    private Room? room { get => field.OrNull(); set; }

    private MinimapUIController? CurrentMinimap => FindMinimapUIController(room?.LocationName);

    /// <summary>
    /// A dictionary throws on a null key, so a null name is looked up as an empty one; a name
    /// without a minimap gives null.
    /// </summary>
    public MinimapUIController? FindMinimapUIController(string? locationName) =>
        minimapControllers.GetValueOrDefault(locationName ?? "");

    public void UpdateQuestIndicator(QuestData? record) =>
        Array.Find(minimapQuestIndicators, marker => marker.Quest?.Id == record?.Id)
            ?.UpdateQuestIndicatorStatus(record);

    protected override void OnCreate()
    {
        // Puts the minimaps right after the background among the children: with the background at
        // 2 they take 3, 4 and on, and without one they start at 1.
        var place = (locationSelectionBackground?.Transform.SiblingIndex ?? 0) + 1;
        foreach (var template in minimapContainer.Minimaps)
            template.Instantiate(Transform).Transform.SiblingIndex = place++;

        // These searches must follow the loop above, or the minimaps just made and the buttons,
        // markers and panels in them would be missed.
        minimapEnterPointButtons = GetComponentsInChildren<MinimapEnterPointButton>();
        minimapQuestIndicators = GetComponentsInChildren<MinimapQuestIndicator>();
        foreach (var minimap in GetComponentsInChildren<MinimapUIController>())
            minimapControllers.TryAdd(minimap.UIDataLocationName, minimap);
        foreach (var panel in GetComponentsInChildren<MinimapEnterPointPanelController>())
            minimapEnterPanelControllers.TryAdd(panel.TargetLocation, panel);

        // The hints start hidden, and UpdateInputDeviceRelatedObjects turns on those that fit the
        // input device and the map's use.
        worldMapButton?.UseAutoActivation = false;
        backButton?.UseAutoActivation = false;
        worldMapButton?.SetContentsActive(false);
        backButton?.SetContentsActive(false);
        UIUtility.SetCanvasGroupAlpha(controllerInfoDefaultCG, 0f);
        UIUtility.SetCanvasGroupAlpha(controllerInfoEnteringCG, 0f);
        UIUtility.SetCanvasGroupAlpha(controllerBackInfoEnteringCG, 0f);
    }

    protected override void OnEnable()
    {
        this.ListenForRoomArrival(CacheSceneBasedComponents);
        this.Listen<LocationMapCollectedEvent>(UnlockMinimapPart);
        this.Listen<QuestStatusChangedEvent>(QuestStatusUpdated);
        this.Listen<PlayerDiedEvent>(_ => PlaceIndicator());
        this.Listen<PlayerXpRestoredEvent>(XpRestored);
        // This event and the next switch the page between choosing where to enter and just
        // looking.
        this.Listen<PlayerEnteringToWorldMap>(_ => mapUseState = GameplayMapUseState.LocationSelection);
        this.Listen<LocationChangedEvent>(_ => mapUseState = GameplayMapUseState.Default);
        foreach (var button in minimapEnterPointButtons)
            button.EnterPointClicked += OnEnterPointClicked;

        minimapManager?.MinimapTileUpdated += OnMinimapTileUpdated;
        minimapManager?.SecretPassageUnlocked += OnSecretPassageUnlocked;
        minimapManager?.TimerUpdated += OnTimerUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var button in minimapEnterPointButtons)
            button.EnterPointClicked -= OnEnterPointClicked;

        minimapManager?.MinimapTileUpdated -= OnMinimapTileUpdated;
        minimapManager?.SecretPassageUnlocked -= OnSecretPassageUnlocked;
        minimapManager?.TimerUpdated -= OnTimerUpdated;
    }

    protected override void OnStart()
    {
        // Runs first because it hands the room and player to both markers and updates the player's
        // indicator, which is then hidden until EnterState shows it.
        CacheSceneBasedComponents();
        playerIndicatorController?.HideIndicator();
        playerDeathPointController?.RemoveIndicator();
        // The last death may lie in another location, so its minimap is found by the saved name
        // and not through CurrentMinimap.
        if (minimapManager?.GetPlayerDeathPointMapData is { IsValid: true } death)
        {
            playerDeathPointController?.PlacePlayerDeathIndicator(
                FindMinimapUIController(death.LocationName), death.RoomName, death.TileId);
        }
    }

    private void CacheSceneBasedComponents()
    {
        // The room is set before OnTimerUpdated, which finds the minimap through it.
        room = RoomLookup.Current;
        var player = PlayerLookup.Get<Player>()?.Transform;
        playerIndicatorController?.UpdateSceneBasedComponents(room, player);
        playerDeathPointController?.UpdateSceneBasedComponents(room, player);
        OnTimerUpdated();
    }

    /// <summary>
    /// A tile update names no location, so it is taken to be about the player's current one,
    /// whereas a passage carries its own.
    /// </summary>
    private void OnMinimapTileUpdated(string roomName, int tileId) => CurrentMinimap?.UpdateMinimap(roomName, tileId);

    private void OnSecretPassageUnlocked(MinimapTilePositionData passage) =>
        FindMinimapUIController(passage.LocationName)?.UnlockSecretPassage(passage.RoomName, passage.TileId);

    /// <summary>So that, in a room that the map hides, the marker shows where the player was last seen.</summary>
    private void OnTimerUpdated() => playerIndicatorController?.UpdatePlayerIndicatorPosition(CurrentMinimap);

    private void UnlockMinimapPart(LocationMapCollectedEvent found) =>
        FindMinimapUIController(found.MapOverrideData.LocationName)?.DisplayTileOverrides(found.MapOverrideData);

    private void QuestStatusUpdated(QuestStatusChangedEvent changed) => UpdateQuestIndicator(changed.QuestData);

    private void XpRestored(PlayerXpRestoredEvent restored) => playerDeathPointController?.RemoveIndicator();

    private void PlaceIndicator()
    {
        // A room that is missing or hidden on the map fails the pattern, and the marker stays as
        // it was.
        if (room is { IsHiddenInMinimap: false })
            playerDeathPointController?.PlacePlayerDeathIndicator(CurrentMinimap);
    }
}
