/*
 * Keeps track of the active tab and places the glow, underline and button prompts around the row.
 * Constructor must run first: it supplies the menu, collects the tabs and starts the first layout.
 * After that ChangeTab follows the menu's page, GetNextTab and GetPreviousTab find neighbours that
 * can be used, and FadeTopBar shows or hides the bar. Sizes and positions are settled by a routine
 * over several frames, which runs again when the language changes.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The pause menu's tab bar.</summary>
[Requires(typeof(UiGroup))]
public sealed class MenuTabController : Behaviour
{
    [Authored] private MenuTabButton defaultSelectedTab = null!;

    /// <summary>Stands in for the default tab while the player's abilities are taken.</summary>
    [Authored] private MenuTabButton fallbackSelectedTab = null!;
    [Authored] private UiRect? selectionGlow;
    [Authored] private UiRect? selectionObject;
    [Authored] private RowLayout _menuTabLayoutGroup = null!;
    [Authored] private float _topBarFadeOutDuration = 0.3f;
    [Authored] private float _topBarGlowWidthAddition = 18f;

    private MenuUIState? _menuUIState;
    private MenuTabUnderline? _menuTabUnderline;
    private MenuTabControllerButtons? _menuTabControllerButtons;
    private Routine? _layout;
    private bool _isShown;

    public MenuTabButton[] MenuTabs { get; private set; } = [];

    public MenuTabButton ActiveTab { get; private set; } = null!;

    private UiGroup _canvasGroup => field ??= RequireComponent<UiGroup>();

    private MenuTabButton DefaultTab =>
        _menuUIState is { HasAllAbilities: true } ? defaultSelectedTab : fallbackSelectedTab;

    public void Constructor(MenuUIState menuUIState)
    {
        // Set before DefaultTab is read below, which would otherwise fall back for want of a menu.
        _menuUIState = menuUIState;
        MenuTabs = GetComponentsInChildren<MenuTabButton>();
        _menuTabUnderline = GetComponentInChildren<MenuTabUnderline>();
        _menuTabUnderline?.Constructor(_menuTabLayoutGroup);
        _menuTabControllerButtons = GetComponentInChildren<MenuTabControllerButtons>();
        _menuTabControllerButtons?.Constructor(_menuTabLayoutGroup);

        ActiveTab = DefaultTab;
        SetTopBarRaycasterActive(false);
        _canvasGroup.Hide();
        StartLayout();
    }

    /// <summary>Marks a page's tab, or the default one, and tells whether that is a change.</summary>
    public bool ChangeTab(MenuUISubState? page)
    {
        // Pages that are neither top-bar pages nor closable leave the marks alone, so a page
        // opened from within a tab can keep that tab lit.
        if (_menuUIState is not { } menu || !(menu.IsCurrentStateTopBarState() || menu.IsCurrentStateClosable()))
            return false;

        // All are cleared before one is selected, so no earlier tab keeps the accent colour.
        foreach (var tab in MenuTabs)
            tab.Deselect();

        var previous = ActiveTab;
        // A null page, or one that no tab leads to, falls back to the default tab. The result is
        // then false if that tab was already active.
        ActiveTab = Array.Find(MenuTabs, tab => tab.TargetMenuSubState == page) ?? DefaultTab;
        UpdateSelectionVisuals(ActiveTab);
        ActiveTab.Select();
        return ActiveTab != previous;
    }

    public MenuTabButton GetNextTab() => FindActiveTab(1);

    /// <summary>
    /// Stepping forward by one less than the length is stepping back by one, without a negative
    /// remainder. With 5 tabs and index 0, a step of 4 visits 4, then 8 % 5 = 3.
    /// </summary>
    public MenuTabButton GetPreviousTab() => FindActiveTab(MenuTabs.Length - 1);

    /// <summary>
    /// An active tab that is not in the array counts as the first, as IndexOf gives -1.
    /// </summary>
    public int GetActiveTabIndex() => Math.Max(Array.IndexOf(MenuTabs, ActiveTab), 0);

    public void FadeTopBar(float targetAlpha, float duration, EaseType easeType)
    {
        // Any alpha but exactly 0 counts as shown. A call that does not change this is dropped,
        // even if it asks for a different alpha.
        var show = targetAlpha != 0f;
        if (show == _isShown)
            return;

        // Input is switched at once and not when the fade ends, so a bar that is fading out can no
        // longer be clicked.
        _isShown = _canvasGroup.Interactable = _canvasGroup.BlocksPointer = show;
        // Runs independently of the time scale, so the fade still finishes while the game is
        // paused.
        _canvasGroup.LTAlphaTo(targetAlpha, duration).SetEaseType(easeType).SetTimeScaleDependency(false);
    }

    public void Deactivate()
    {
        FadeTopBar(0f, _topBarFadeOutDuration, EaseType.CubicEaseOut);
        SetTopBarRaycasterActive(false);
        foreach (var tab in MenuTabs)
            tab.HideDiscoverWarning();
    }

    public void SetTopBarRaycasterActive(bool value) => GetComponent<PointerGate>()?.Enabled = value;

    public void UpdateMenuButtonsDiscoverityWarnings() =>
        Array.ForEach(MenuTabs, static tab => tab.UpdateDiscoverWarningState());

    public void UpdateSelectionVisuals(MenuTabButton tab)
    {
        foreach (var mark in (ReadOnlySpan<UiRect?>)[selectionGlow, selectionObject])
            mark?.Transform.Position = mark.Transform.Position with { X = tab.Transform.Position.X };
        UIUtility.SetRectTransformWidth(selectionGlow, tab.TextWidth + _topBarGlowWidthAddition);
    }

    protected override void OnEnable()
    {
        this.ListenToLanguage(StartLayout);
        // Both events share one handler because DefaultTab itself chooses between the default and
        // the fallback tab.
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => ReturnToDefaultTab());
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => ReturnToDefaultTab());
    }

    private void ReturnToDefaultTab()
    {
        ActiveTab = DefaultTab;
        UpdateSelectionVisuals(ActiveTab);
    }

    private MenuTabButton FindActiveTab(int step)
    {
        // Starts at 1 and stops short of a full circle, so the active tab is not tested against
        // itself. If no other tab has an active page, the present one is returned.
        for (var turn = 1; turn < MenuTabs.Length; turn++)
        {
            var tab = MenuTabs[(GetActiveTabIndex() + turn * step) % MenuTabs.Length];
            if (tab.TargetMenuSubState.IsStateActive())
                return tab;
        }

        return ActiveTab;
    }

    private void StartLayout()
    {
        // An earlier run is stopped first, or it could switch the layout group off while the new
        // one still needs it.
        StopRoutine(_layout);
        _layout = StartRoutine(LayOutTabs());
    }

    private IEnumerator<Wait> LayOutTabs()
    {
        // The layout group is on just for this pass. The first wait lets the texts settle before
        // their widths are read.
        _menuTabLayoutGroup.Enabled = true;
        yield return Wait.EndOfFrame;

        foreach (var tab in MenuTabs)
            tab.UpdateButtonWidth();
        // The layout group needs time to move the resized tabs. The marks copy the active tab's X,
        // so placing them sooner would use the old position.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        UpdateSelectionVisuals(ActiveTab);
        _menuTabUnderline?.UpdateWidth();
        _menuTabControllerButtons?.UpdatePositions();
        // Switched off last, after the underline and prompts have read its preferred width.
        _menuTabLayoutGroup.Enabled = false;
    }
}
