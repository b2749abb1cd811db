using Engine.Audio;
using Engine.UI;

/// <summary>Shows one location's minimap, to look at or, over the world map, to choose where to enter it.</summary>
[Requires(typeof(PointerInteractions))]
public sealed partial class MenuUIMinimapState : MenuUISubState
{
    [Authored] private float minZoomValue = 0.5f;
    [Authored] private float maxZoomValue = 2f;
    [Authored] private Vector2 minimapShapeSize = new(80f, 80f);
    [Authored] private Vector2 minimapExtraCenterOffset = new(0f, -10f);
    [Authored] private float minimapMovingSpeed = 17f;
    [Authored] private float minimapZoomSpeedMult = 1.5f;

    /// <summary>
    /// How far what has been seen is kept from the screen's edges when the page opens: clear of the tab bar above and
    /// of the key hints below.
    /// </summary>
    [Authored] private Vector2 _openingMargin = new(16f, 30f);

    /// <summary>How far from the screen's edges the player's marker is kept when the page opens.</summary>
    [Authored] private Vector2 playerIndicatorSafeDistance = new(85f, 60f);
    [Authored] private Image? locationSelectionBackground;
    [Authored] private InputDeviceRelatedDisplayer? worldMapButton;
    [Authored] private InputDeviceRelatedDisplayer? backButton;
    [Authored] private UiGroup? controllerInfoDefaultCG;
    [Authored] private Label? enteringDescription;
    [Authored] private UiGroup? controllerInfoEnteringCG;
    [Authored] private UiGroup? controllerBackInfoEnteringCG;
    [Authored] private AudioClip? _menuBackClip;
    [Authored] private AudioClip? _locationEnterClip;

    private MinimapUIController? activeMinimapController;
    private GameplayMapUseState mapUseState;
    private bool isLocationChanging;

    /// <summary>The location to show in place of the player's own, until the page is left.</summary>
    public string? TargetLocation { get; set; }

    private PointerInteractions pointerInteractions => field ??= RequireComponent<PointerInteractions>();

    private MapInfoPanel? MapPanel => field ??= GetComponentInChildren<MapInfoPanel>();

    private bool IsSelecting => mapUseState == GameplayMapUseState.LocationSelection;

    private MinimapEnterPointPanelController? EnterPointPanel =>
        minimapEnterPanelControllers.GetValueOrDefault(GetLocationName());

    public string GetLocationName() =>
        string.IsNullOrEmpty(TargetLocation) ? room?.LocationName ?? "" : TargetLocation;

    public override bool IsCurrentStateClosable() => !IsSelecting && !isLocationChanging;

    public override bool IsTopBarState() => !IsSelecting;

    public override bool IsOverlayPanel() => IsSelecting;

    public override bool IsStateActive() => menuUIState is { HasAllAbilities: true };

    public override void EnterState()
    {
        minimapManager?.UpdateMinimapData();
        // The table is sized first, for the map is placed in the room that it leaves.
        GetComponentInChildren<LocationMapInfoData>()?.InitializeInfoData(GetLocationName());
        ShowMinimap(GetLocationName());
        EnterPointPanel?.DisplayPanel(IsSelecting);
        base.EnterState();

        if (activeMinimapController is { } minimap && minimap == CurrentMinimap)
        {
            playerIndicatorController?.ShowPlayerIndicator(minimap);
            CenterizeMinimapPosition(minimap);
            ClampPlayerIndicatorPosition(minimap);
        }

        pointerInteractions.StartInteractions(
            activeMinimapController?.PanelRectTransform, minimapShapeSize, minZoomValue, maxZoomValue);
        UIUtility.SetImageActive(locationSelectionBackground, IsSelecting);
        UIUtility.SetGraphicActive(enteringDescription, IsSelecting);
        UpdateInputDeviceRelatedObjects();
    }

    public override void ExitState()
    {
        base.ExitState();
        playerIndicatorController?.HideIndicator();
        pointerInteractions.StopInteractions();
        activeMinimapController?.DisplayMinimap(false);
        EnterPointPanel?.DisplayPanel(false);
        (TargetLocation, isLocationChanging) = (null, false);

        // The enter point that was chosen last may belong to another location than the next one shown.
        ResetLastFocusedObject();
        if (IsSelecting)
            SelectFocusObject(null);
    }

    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        mapUseState = GameplayMapUseState.Default;
    }

    public override void OnBackButtonPressed()
    {
        if (!IsSafeToProcessInputs() || !IsSelecting)
            return;

        uiStateMachine.ChangeToState(menuUIState.WorldmapState);
        sfxPlayer.PlayAudio(_menuBackClip);
    }

    public override void OnYButtonPressed()
    {
        if (!IsSafeToProcessInputs() || !IsCurrentStateClosable() || menuUIState.WorldmapState is not { } worldmap)
            return;

        worldmap.TargetLocation = TargetLocation;
        uiStateMachine.ChangeToState(worldmap);
    }

    public override void OnDpadLeftPressed()
    {
        if (IsSafeToProcessInputs())
            MapPanel?.BringForward();
    }

    public override void OnDpadRightPressed()
    {
        if (IsSafeToProcessInputs())
            MapPanel?.DismissBack();
    }

    public override void OnRightJoystickPerformed(Vector2 rawInput)
    {
        if (IsSafeToProcessInputs())
        {
            pointerInteractions.UpdateControllerMoveDelta(
                -rawInput * (minimapMovingSpeed * Canvas.UnitsPerWorldUnit * Time.UnscaledDelta));
        }
    }

    public override void OnLeftTriggerPressed(float value)
    {
        if (IsSafeToProcessInputs())
            pointerInteractions.UpdateControllerScaleDelta(value * Time.UnscaledDelta * minimapZoomSpeedMult);
    }

    public override void OnRightTriggerPressed(float value) => OnLeftTriggerPressed(-value);

    protected override SceneObject? GetDynamicFocusObject() => IsSelecting && EnterPointPanel is { } panel
        ? (panel.FindEnterPointButton(room?.SceneName) ?? panel.GetFirstActiveButton())?.SceneObject
        : null;

    protected override bool OverrideLastFocusedObject() => true;

    protected override void OnInputDeviceChanged(InputDeviceType type)
    {
        base.OnInputDeviceChanged(type);
        UpdateInputDeviceRelatedObjects();
    }

    /// <summary>Puts the middle of what has been seen in the middle of the screen that the progress table leaves.</summary>
    private void CenterizeMinimapPosition(MinimapUIController minimap)
    {
        var aside = MapPanel is { } table ? table.Reach / 2f * (table.HangsOnTheRight ? -1f : 1f) : 0f;
        minimap.PanelRectTransform.AnchoredPosition =
            new Vector2(aside, 0f) - minimap.CalculateActiveTilesCenterPoint() * minimap.Transform.LocalScale.X;
    }

    /// <summary>
    /// Scales the map so that what has been seen fits the page that the bars and the progress table leave: a few rooms
    /// are enlarged to show their shapes, and a whole location is shrunk to show all of its layout at once.
    /// </summary>
    private void FitToPage(MinimapUIController minimap)
    {
        if (Canvas.RootOf(this) is not { } canvas || minimap.CalculateActiveTilesBounds() is not { Width: > 0f } seen)
            return;

        var page = canvas.UiRect.Size - 2f * _openingMargin;
        if (MapPanel is { } table)
            page.X -= table.Reach;
        var zoom = MathF.Min(page.X / seen.Width, page.Y / MathF.Max(seen.Height, 1f));
        zoom = Scalar.Clamp(zoom, minZoomValue, maxZoomValue);
        minimap.Transform.LocalScale = new Vector3(zoom, zoom, 1f);
    }

    private void ShowMinimap(string location)
    {
        if (FindMinimapUIController(location) is not { } minimap)
            return;

        activeMinimapController = minimap;
        minimap.ResetPanelTransform();
        FitToPage(minimap);
        minimap.DisplayMinimap(true);
        CenterizeMinimapPosition(minimap);
    }

    private void ClampPlayerIndicatorPosition(MinimapUIController minimap)
    {
        if (playerIndicatorController is null || Canvas.RootOf(this) is not { } canvas)
            return;

        var panel = minimap.PanelRectTransform;
        var safeArea = Rect.FromCenter(Vector2.Zero, canvas.UiRect.Size - 2f * playerIndicatorSafeDistance);
        if (MapPanel is { } table)
            safeArea = KeepClearOf(table, safeArea, canvas.UiRect.Size.X / 2f);
        var onScreen = panel.AnchoredPosition
            + playerIndicatorController.IndicatorTransform.AnchoredPosition * minimap.Transform.LocalScale.X;
        panel.AnchoredPosition += safeArea.ClosestPoint(onScreen) - onScreen + minimapExtraCenterOffset;
    }

    /// <summary>The progress table hangs over one side of the map, and the player's place must not be under it.</summary>
    private Rect KeepClearOf(MapInfoPanel table, Rect area, float halfWidth)
    {
        var inner = halfWidth - table.Reach - playerIndicatorSafeDistance.X / 2f;
        return table.HangsOnTheRight
            ? Rect.FromCorners(area.Min, new Vector2(Scalar.Clamp(inner, area.X, area.Right), area.Top))
            : Rect.FromCorners(new Vector2(Scalar.Clamp(-inner, area.X, area.Right), area.Y), area.Max);
    }

    private void UpdateInputDeviceRelatedObjects()
    {
        var isController = inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller;
        UIUtility.SetCanvasGroupActive(controllerInfoDefaultCG, isController && !IsSelecting);
        UIUtility.SetCanvasGroupActive(controllerInfoEnteringCG, isController && IsSelecting);
        UIUtility.SetCanvasGroupActive(controllerBackInfoEnteringCG, isController && IsSelecting);
        worldMapButton?.SetContentsActive(!isController && !IsSelecting);
        backButton?.SetContentsActive(!isController && IsSelecting);
    }

    private void OnEnterPointClicked(MinimapEnterPointButton button)
    {
        if (!IsSafeToProcessInputs() || !IsSelecting || isLocationChanging)
            return;

        (mapUseState, isLocationChanging) = (GameplayMapUseState.Default, true);
        pointerInteractions.StopInteractions();
        if (button.TargetSceneName == room?.SceneName)
        {
            EventMessenger.Instance.Raise(new PlayerEnterToCurrentLocationEvent());
            return;
        }

        EventMessenger.Instance.Raise(
            new LocationChangingEvent(button.TargetLocationName, button.TargetSceneName, button.PassageData));
        sfxPlayer.PlayAudio(_locationEnterClip);
    }
}
