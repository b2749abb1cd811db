/*
 * Lets the player pick a place on the world map and acts on the choice according to mapUseState.
 * In ordinary use a click opens the place's minimap; after PlayerEnteringToWorldMap a visited
 * place still does so, but an unvisited one raises LocationChangingEvent. Constructor must run
 * first, as it finds the points, the cursor and the table that the other methods use. EnterState
 * then frames the map and starts the cursor and pointer, ExitState stops them, and
 * OnSuperStateExited ends the selection when the menu is left.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>The map of the valley. Choosing a place opens its minimap or, on the way out, travels there.</summary>
[Requires(typeof(PointerInteractions))]
public sealed partial class MenuUIWorldmapState : MenuUISubState
{
    [Authored] private UiRect? worldmapPanel;
    [Authored] private AudioClip? worldmapInteractionClip;

    private PointerInteractions pointerInteractions = null!;
    private SelectionCursor? selectionCursor;
    private ActiveLocationIndicator? activeLocationIndicator;
    private MapInfoPanel? _mapPanel;
    /// <summary>
    /// Decides what clicks and the back button do: set to LocationSelection by
    /// OnPlayerEnteringtoWorldMap and back to Default by EndSelection.
    /// </summary>
    private GameplayMapUseState mapUseState;
    /// <summary>
    /// Set by a click on a point and cleared in ExitState; until then further clicks are dropped
    /// and the page does not count as closable.
    /// </summary>
    private bool isLocationChanging;
    private bool isSafeToUpdateSelectionCursor;
    /// <summary>
    /// Lasts from the world map event to the next exit, so that the first visit frames the map
    /// whatever state came before.
    /// </summary>
    private bool freshEnter;
    /// <summary>
    /// Keeps EndSelection from playing the map's sound when the player is travelling to a new
    /// location.
    /// </summary>
    private bool isEnteringToNewLocation;

    /// <summary>The location that the cursor starts on in place of the player's own.</summary>
    public string? TargetLocation { get; set; }

    private bool IsSelecting => mapUseState == GameplayMapUseState.LocationSelection;

    /// <summary>False on coming back from a location's enter points, which leaves the map as it was.</summary>
    private bool IsPanelTransformFrammable =>
        freshEnter || !IsSelecting || GetPreviousSubState<MenuUIMinimapState>() is null;

    /// <summary>
    /// Takes the first passage to the world map in the location's default room; a null location, an
    /// unknown room or no such passage gives null.
    /// </summary>
    public static RoomPassageData? FindRoomPassageData(LocationData? location) =>
        location?.GetRawRoomDataBySceneName(location.DefautRoom)?.PassageData
            .FirstOrDefault(passage => passage.PassageDestination == RoomPassageDestination.WorldMap);

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        pointerInteractions = RequireComponent<PointerInteractions>();
        selectionCursor = GetComponentInChildren<SelectionCursor>();
        selectionCursor?.StopProcess();
        activeLocationIndicator = GetComponentInChildren<ActiveLocationIndicator>();
        activeLocationIndicator?.Constructor();
        _mapPanel = GetComponentInChildren<MapInfoPanel>();

        locationPoints = GetComponentsInChildren<LocationPointController>();
        foreach (var point in locationPoints)
        {
            point.DisplayPanel(IsVisited(point), IsLocationCompleted(point.LocationData));
            point.LocationPointClicked += OnLocationPointClicked;
        }
    }

    public override bool IsCurrentStateClosable() => IsSelecting && !isLocationChanging;

    public override void EnterState()
    {
        base.EnterState();
        DisplayAllNonVisitedLocationPoints();
        DisplayCompletedLocationPoints();

        var here = GetLocationButtonWithName(RoomLookup.Current?.LocationName);
        // A target without a point falls back to the player's location, and the result is null if
        // that has none either.
        var point = GetLocationButtonWithName(TargetLocation) ?? here;
        // When the view is kept, the table still has to be faded back in, since ExitState faded it
        // out for the overlay; one that was slid away is left alone.
        if (IsPanelTransformFrammable)
            GetComponentInChildren<WorldmapPanelFramer>()?.FrameToLocation(point);
        else
            _mapPanel?.Display(visible: true, forceToChange: false);

        pointerInteractions.StartInteractions(worldmapPanel, worldmapPanel?.Size ?? default);
        selectionCursor?.StartProcess(point);
        if (here is not null)
            activeLocationIndicator?.ShowIndicator(here.Transform.Position);
        GetComponentInChildren<WorldmapInfoData>()?.InitializeInfoData();
    }

    public override void ExitState()
    {
        base.ExitState();
        pointerInteractions.StopInteractions();
        isLocationChanging = isSafeToUpdateSelectionCursor = freshEnter = false;

        // The state machine already reports the state being entered here, and that decides what is
        // put away.
        var next = GetCurrentSubState<UISubState>();
        if (next is MenuUIMinimapState)
            selectionCursor?.MoveCursorPointToSnapPoint();
        if (next?.IsOverlayPanel() == true)
            _mapPanel?.Display(visible: false, forceToChange: false);
        selectionCursor?.StopProcess();
        activeLocationIndicator?.HideIndicator();
    }

    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        var current = GetCurrentSubState<UISubState>();
        // Comes before isEnteringToNewLocation is cleared below, since EndSelection reads it.
        if (IsSelecting)
            EndSelection(current);

        if (current == this || current is MenuUIMinimapState)
        {
            TargetLocation = null;
            _mapPanel?.ResetPanelDisplay();
        }

        isEnteringToNewLocation = false;
    }

    public override void OnBackButtonPressed()
    {
        if (!IsSafeToProcessInputs() || IsSelecting)
            return;

        uiStateMachine.ChangeToState(menuUIState.MinimapState);
        sfxPlayer.PlayAudio(worldmapInteractionClip);
    }

    public override void OnDpadRightPressed()
    {
        if (IsSafeToProcessInputs())
            _mapPanel?.BringForward();
    }

    public override void OnDpadLeftPressed()
    {
        if (IsSafeToProcessInputs())
            _mapPanel?.DismissBack();
    }

    public override void OnLeftJoystickPerformed(Vector2 rawInput)
    {
        // Multiplied by real frame time, so the cursor's speed hangs on neither the frame rate nor
        // the time scale.
        if (isSafeToUpdateSelectionCursor)
            selectionCursor?.UpdateCursorDelta(rawInput * Time.UnscaledDelta);
    }

    public void SwitchToMinimapState(string? locationName)
    {
        // The name is kept here too, so the cursor starts on it on coming back; the minimap's own
        // must be set before the change, as its EnterState reads it.
        TargetLocation = locationName;
        menuUIState.MinimapState?.TargetLocation = locationName;
        uiStateMachine.ChangeToState(menuUIState.MinimapState);
    }

    protected override void OnPanelIsCompletelyVisible() => isSafeToUpdateSelectionCursor = true;

    protected override void OnPanelIsCompletelyInvisible() => HideAllLocationPointWarning();

    // A click beside the points has cleared the selection, which a controller needs back.
    protected override void OnInputDeviceChanged(InputDeviceType type)
    {
        base.OnInputDeviceChanged(type);
        selectionCursor?.SelectSnappedPoint();
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerEnteringToWorldMap>(_ => OnPlayerEnteringtoWorldMap());
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => OnPlayerAbilitiesEnabled());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var point in locationPoints)
            point.LocationPointClicked -= OnLocationPointClicked;
    }

    private void OnPlayerEnteringtoWorldMap()
    {
        (TargetLocation, freshEnter, mapUseState) = (null, true, GameplayMapUseState.LocationSelection);
        if (GetPreviousSubState<UISubState>() is null)
            sfxPlayer.PlayAudio(worldmapInteractionClip);
    }

    private void EndSelection(UISubState? current)
    {
        mapUseState = GameplayMapUseState.Default;
        if (current is MenuUIMinimapState)
            ActivatePanelCanvasGroup(false);
        if (current != this)
            return;

        EventMessenger.Instance.Raise(new PlayerEnterToCurrentLocationEvent());
        if (!isEnteringToNewLocation)
            sfxPlayer.PlayAudio(worldmapInteractionClip);
    }

    private void OnLocationPointClicked(LocationPointController point)
    {
        if (!IsSafeToProcessInputs() || isLocationChanging || point.LocationData is not { } location)
            return;

        isLocationChanging = true;
        if (IsSelecting)
            LocationPointLocationChangeAction(location);
        else
            LocationPointGameplaytAction(location);
    }

    private void LocationPointGameplaytAction(LocationData location) => SwitchToMinimapState(location.LocationName);

    private void LocationPointLocationChangeAction(LocationData location)
    {
        // A visited place goes on to its minimap, where an enter point is chosen; otherwise, or
        // without a manager, the journey to the default room starts at once.
        if (minimapManager?.IsLocationVisitedAlready(location.LocationName) == true)
        {
            SwitchToMinimapState(location.LocationName);
            return;
        }

        // Set before the event is raised, so that it already holds if the menu is left in
        // response.
        isEnteringToNewLocation = true;
        pointerInteractions.StopInteractions();
        selectionCursor?.StopProcess();
        EventMessenger.Instance.Raise(
            new LocationChangingEvent(location.LocationName, location.DefautRoom, FindRoomPassageData(location)));
    }
}
