/*
 * Coordinates the category column, one panel per category and the controller's focus between them.
 * On entry the page opens on a recently changed element if one is remembered, else on the element
 * just inspected, else on the first category that has something. Switching a category runs through
 * its toggle: CategoryButtonToggled shows or hides the matching panel and updates _categoryButton,
 * from which ActivePanel is derived. Leaving the page counts the chosen element as discovered, and
 * leaving the whole menu also drops the panels' choices.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>The pause menu's page of finds: a column of categories, and a list for each.</summary>
public sealed partial class MenuUICollectionsState : MenuUIProgressState
{
    [Authored] private AudioClip? _tabSelectionClip;
    [Authored] private float _firstSfxPlayintThreshold = 0.05f;
    [Authored] private CollectionsCategoryController _categoryController = null!;

    private PlayerCollection? _playerCollection;
    private CollectionContentPanel[] _panels = [];
    private CoinValueInfo? _coinInfo;
    private LocalFocus _localFocus;
    private CollectionCategoryButton? _categoryButton;

    /// <summary>Which column a controller moves in.</summary>
    public enum LocalFocus
    {
        TabButtons,
        ContentButtons,
    }

    /// <summary>
    /// Null until a category has been switched on, so callers use it conditionally.
    /// </summary>
    private CollectionContentPanel? ActivePanel =>
        _categoryButton is null ? null : FindContentPanel(_categoryButton.Category);

    private bool CanChangeCategory => IsSafeToProcessInputs() && _localFocus == LocalFocus.TabButtons;

    public override void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        base.Constructor(menuUIState, menuStateMachine);
        _playerCollection = PlayerCollection.OfPlayer();
        // Without a collection nothing is built or subscribed, and IsStateActive stays false
        // because comparing null with 0 gives false.
        if (_playerCollection is null)
            return;

        _categoryController.Constructor(_playerCollection);
        foreach (var button in _categoryController.CategoryButtons)
        {
            button.Toggled += CategoryButtonToggled;
            WhenDisabled(heard => heard.Toggled -= CategoryButtonToggled, button);
        }

        _panels = GetComponentsInChildren<CollectionContentPanel>();
        foreach (var panel in _panels)
        {
            panel.Constructor(menuUIState, _playerCollection, inputDeviceDetector);
            panel.DiscoverableButtonUpdated += DiscoverableButtonUpdated;
            WhenDisabled(heard => heard.DiscoverableButtonUpdated -= DiscoverableButtonUpdated, panel);
        }

        _coinInfo = GetComponentInChildren<CoinValueInfo>()?.Constructor(PlayerLookup.Get<PlayerCoin>());
        ListenToCollection();
    }

    public override void EnterState()
    {
        base.EnterState();
        // Checked before the direction is read, so an expired one falls through to the ordinary
        // ways of opening.
        if (HasDirectingExpired)
            ClearDirectings();

        if (_directionCategoryButton is not null)
            ShowDirectedElement(_directionCategoryButton.Category);
        else if (GetPreviousSubState<MenuUICollectionContentState>() is not null)
            ReturnFromInspecting();
        else
            ShowFirstCategory();

        // ExitState switches these marks off, so they must be put back on entry.
        _categoryController.UpdateCategoryButtonsWarnings();
        _categoryController.UpdateButtonsActiveStates();
        _coinInfo?.UpdateCoin();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Marks the chosen element as discovered but keeps it chosen, so it can be returned to
        // while the menu stays open.
        FocusOutActivePanel();
        _categoryController.DisableAllButtonsWarnings();
        // The menu's direction is reset here only if this page had one of its own to use.
        if (_directionCategoryButton is null)
            return;

        ClearDirectings();
        menuUIState.ResetDirectionState();
    }

    public override void OnSuperStateExited()
    {
        base.OnSuperStateExited();
        Array.ForEach(_panels, static panel => panel.ResetTemporaryContents());
    }

    public override bool IsStateActive() =>
        _playerCollection?.GetAllAvailableElementsCount() > 0 && base.IsStateActive();

    public override bool HasAnyNonDiscoveredContent() => _playerCollection?.GetAllNonDiscoveredElementsCount() > 0;

    public override void OnDpadRightPressed()
    {
        ChangeLocalFocus(LocalFocus.ContentButtons);
        FocusInActivePanel();
    }

    public override void OnDpadLeftPressed()
    {
        ChangeLocalFocus(LocalFocus.TabButtons);
        // Takes the focus off the element button; the panel still remembers which one was chosen.
        Selection.Current = null;
        FocusOutActivePanel();
    }

    public override void OnDpadDownPressed()
    {
        // While the focus is in the list, up and down must not switch the category as well.
        if (CanChangeCategory)
            _categoryController.MoveNextToggle();
    }

    public override void OnDpadUpPressed()
    {
        if (CanChangeCategory)
            _categoryController.MovePreviousToggle();
    }

    public override void OnYButtonPressed()
    {
        // A controller has to be in the list to inspect, whereas other devices have no such column
        // focus and need just an element with pieces to show.
        if ((!UsesController || _localFocus == LocalFocus.ContentButtons)
            && menuUIState.CollectionContentState.IsContentValid())
            ChangeWhenSafe(menuUIState.CollectionContentState);
    }

    protected override void OnInputDeviceChanged(InputDeviceType type)
    {
        base.OnInputDeviceChanged(type);

        // A tapped element keeps the focus, and one press must not move both the list and the categories.
        if (Selection.Current?.GetComponent<CollectionElementButton>() is not null)
            ChangeLocalFocus(LocalFocus.ContentButtons);
    }

    private void ShowFirstCategory()
    {
        ChangeLocalFocus(LocalFocus.TabButtons);

        // Switched off first, so that a category that was left chosen is shown afresh like any other.
        _categoryController.DeselectAllToggles();
        _categoryController.ChangeToFirstActiveToggle();
    }

    private void ReturnFromInspecting()
    {
        ChangeLocalFocus(LocalFocus.ContentButtons);
        // The panel is shown again to refresh its list, since pieces seen during the inspection
        // may have changed the element's mark.
        ActivePanel?.SetPanelActive(true);
        FocusInActivePanel();
        OnDiscoverableStateChanged();
    }

    private void ChangeLocalFocus(LocalFocus focus)
    {
        _localFocus = focus;
        // The column dims for a controller alone. With other devices it stays bright, whichever
        // column is recorded.
        if (focus == LocalFocus.ContentButtons && UsesController)
            _categoryController.FocusOut();
        else
            _categoryController.FocusIn();
    }

    private CollectionContentPanel? FindContentPanel(CollectionCategory category) =>
        Array.Find(_panels, panel => panel.Category == category);

    private void FocusInActivePanel() => ActivePanel?.FocusIn();

    private void FocusOutActivePanel() => ActivePanel?.FocusOut();

    private void SetCategoryButton(CollectionCategoryButton button)
    {
        // The old glow goes off before the new one comes on, so choosing the same button twice
        // still ends with it lit.
        _categoryButton?.SetSelectionFxActive(false);
        _categoryButton = button;
        button.SetSelectionFxActive(true);
    }

    /// <summary>
    /// Runs for switching off as well as on. A category switched off hides its panel and has its
    /// chosen element marked as discovered, then stops here so that _categoryButton is not set to
    /// it.
    /// </summary>
    private void CategoryButtonToggled(CollectionCategoryButton button)
    {
        var panel = FindContentPanel(button.Category);
        panel?.SetPanelActive(button.Toggle.IsOn);
        if (!button.Toggle.IsOn)
        {
            panel?.FocusOut();
            return;
        }

        SetCategoryButton(button);
        ChangeLocalFocus(LocalFocus.TabButtons);
        _categoryController.UpdateSelectionVisuals(button);
        // Showing the panel gave its element the full highlight. The focus is on the categories,
        // so the border is toned down afterwards.
        panel?.PreSelectActiveButton();
        panel?.MoveButtonToCenter();
        PlayAfterEntry(_tabSelectionClip, _firstSfxPlayintThreshold);
    }

    private void DiscoverableButtonUpdated()
    {
        OnDiscoverableStateChanged();
        // Panels also raise this when their choices are dropped as the menu closes. The category
        // marks must not be lit again then.
        if (menuUIState.IsStateActive() && GetCurrentSubState<UISubState>() == this)
            _categoryController.UpdateCategoryButtonsWarnings();
    }
}
