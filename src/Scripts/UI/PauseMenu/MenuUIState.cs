/*
 * Runs the pause menu as a state whose pages are sub-states, and keeps the tab bar in step with
 * the page shown. Constructor has to run first: it collects the pages that the page properties
 * search, and connects the tabs. On entry the page comes from an override, a directed page or
 * InitState, in that order. After that, shoulder buttons and tab clicks both lead to SelectTab,
 * which moves the tab bar and the state machine together.
 */
using Engine.Audio;
using Engine.UI;
using Orvex.Tween;

/// <summary>The pause menu. It picks the page to open on, and turns pages along the tab bar.</summary>
public sealed class MenuUIState : UISuperState
{
    [Authored] private AudioClip? tabSelectionClip;
    [Authored] private float _minTimeToSwitchTabs = 0.1f;
    [Authored] private float _stateDirectingMaxDuration = 3.5f;

    private float? _stateDirectingStartTime;
    private MenuTabController? _menuTabController;
    private MenuUISubState[] states = [];
    private PlayerAbilityController? _playerAbilityController;

    public MenuUIMinimapState? MinimapState => FindPage<MenuUIMinimapState>();

    public MenuUIWorldmapState? WorldmapState => FindPage<MenuUIWorldmapState>();

    public MenuUIStatusState StatusState => FindPage<MenuUIStatusState>()!;

    public MenuUISkillItemsState SkillItemsState => FindPage<MenuUISkillItemsState>()!;

    public MenuUISkillItemSelectionState SkillItemSelectionSate => FindPage<MenuUISkillItemSelectionState>()!;

    public MenuUISpellsState SpellsState => FindPage<MenuUISpellsState>()!;

    public MenuUICollectionsState CollectionsState => FindPage<MenuUICollectionsState>()!;

    public MenuUICollectionContentState CollectionContentState => FindPage<MenuUICollectionContentState>()!;

    public MenuUIQuestState QuestState => FindPage<MenuUIQuestState>()!;

    public MenuUISystemState SystemState => FindPage<MenuUISystemState>()!;

    public MenuUISettingsState? SettingsState => FindPage<MenuUISettingsState>();

    public MenuUIConfigureControlsState? ConfigureControlsState => FindPage<MenuUIConfigureControlsState>();

    public MenuUIControllerSchemeState? ControllerSchemeState => FindPage<MenuUIControllerSchemeState>();

    public MenuUIQuitState? QuitState => FindPage<MenuUIQuitState>();

    public MenuUIAchievementsState? AchievementsState => FindPage<MenuUIAchievementsState>();

    /// <summary>The page that has something new to show, should the menu be opened soon.</summary>
    public MenuUISubState? DirectingState { get; private set; }

    /// <summary>False while the story has taken the player's abilities, and most of the menu with them.</summary>
    public bool HasAllAbilities => _playerAbilityController?.IsAllAbilitiesPermanantlyActive ?? false;

    /// <summary>
    /// Opens on the minimap only if the player has all abilities and such a page exists, and
    /// otherwise on the system page.
    /// </summary>
    protected override UISubState InitState => HasAllAbilities && MinimapState is { } map ? map : SystemState;

    private MenuUISubState? Page => GetCurrentSubState<MenuUISubState>();

    private MenuUISubState? DirectedPage => IsStateDirectingActive() ? DirectingState : null;

    public override void Constructor(
        IngameUIStateController ingameUIStateController, ActorStateMachine ingameUIStateMachine)
    {
        base.Constructor(ingameUIStateController, ingameUIStateMachine);
        // If no player is found this stays null, HasAllAbilities is false, and the menu opens on
        // the system page by default.
        _playerAbilityController = Find.WithTag(Tags.Player)?.GetComponentInParent<PlayerAbilityController>();
        states = GetComponentsInChildren<MenuUISubState>();

        _menuTabController = GetComponentInChildren<MenuTabController>();
        _menuTabController?.Constructor(this);
        foreach (var tab in _menuTabController?.MenuTabs ?? [])
            tab.TabSelected += OnTabSelected;

        foreach (var page in states)
        {
            ResetPanelAnchoredPosition(page.GetComponent<UiRect>());
            page.Constructor(this, currentStateMachine);
        }
    }

    public override void EnterState()
    {
        _menuTabController?.SetTopBarRaycasterActive(true);
        _menuTabController?.UpdateMenuButtonsDiscoverityWarnings();
        base.EnterState();
        _menuTabController?.ChangeTab(DirectedPage);
    }

    /// <summary>Also run at each change of room while the menu is shut, so it must bear repeating.</summary>
    public override void ExitState()
    {
        Selection.Current = null;
        // Asked of the page while it is still the current one, so it comes before the base class
        // leaves the state.
        Page?.OverrideFadeOutDuration();
        base.ExitState();
        // Goes through all pages and not just the current one, so that focus kept by a page
        // visited earlier is reset too.
        foreach (var page in states)
            page.ForceToResetFocus();
        _menuTabController?.Deactivate();
    }

    public override void OnRBPressed()
    {
        if (IsSafeToSwitchTabBar())
            SelectTab(_menuTabController?.GetNextTab());
    }

    public override void OnLBPressed()
    {
        if (IsSafeToSwitchTabBar())
            SelectTab(_menuTabController?.GetPreviousTab());
    }

    /// <summary>
    /// A later call replaces the page and starts the time again.
    /// </summary>
    public void SetDirectingState(MenuUISubState page) => (DirectingState, _stateDirectingStartTime) = (page, Time.Now);

    public void ResetDirectionState() => (DirectingState, _stateDirectingStartTime) = (null, null);

    /// <summary>
    /// With no start time the comparison is with null and gives false. A page set at second 10 with
    /// the default 3.5 counts until just before 13.5. DirectingState itself is not cleared when the
    /// time is up, so DirectedPage is the one to read for a choice of page.
    /// </summary>
    public bool IsStateDirectingActive() => Time.Now - _stateDirectingStartTime < _stateDirectingMaxDuration;

    public bool IsCurrentStateTopBarState() => Page?.IsTopBarState() ?? false;

    public bool IsCurrentStateClosable() => Page?.IsCurrentStateClosable() ?? false;

    public void FadeTopBar(float targetAlpha, float duration, EaseType easeType) =>
        _menuTabController?.FadeTopBar(targetAlpha, duration, easeType);

    public void SelectTab(MenuTabButton? tab)
    {
        // ChangeTab comes last because it already moves the tab bar; the checks before it leave
        // everything untouched when there is no tab, its page is not active, or the page is
        // already shown.
        if (tab?.TargetMenuSubState is not { } page || !page.IsStateActive() || page == Page
            || _menuTabController?.ChangeTab(page) != true)
            return;

        // The pages turn once a frame; a second press within it must not leave the tab a page ahead.
        if (!currentStateMachine.ChangeToState(page))
        {
            _menuTabController.ChangeTab(Page);
            return;
        }

        // Reached only once the page has really changed, so a refused press makes no sound.
        sfxPlayer.PlayAudio(tabSelectionClip);
    }

    /// <summary>
    /// Only stores the page as an override; GetOverriddenSubState looks at it before anything else.
    /// </summary>
    protected override void OnEnable() =>
        this.Listen<PlayerEnteringToWorldMap>(_ => SetOverriddenSubState(WorldmapState));

    protected override void OnSetEnteringSubState(UISubState enterState) =>
        (enterState as MenuUISubState)?.OverrideFadeInDuration();

    /// <summary>
    /// Every page hears of the menu's opening, including those that are not shown; the exit event
    /// works the same way.
    /// </summary>
    protected override void SendEnteringEventToSubStates() =>
        Array.ForEach(states, static page => page.OnSuperStateEntered());

    protected override void SendExitingEventToSubStates() =>
        Array.ForEach(states, static page => page.OnSuperStateExited());

    protected override UISubState GetOverriddenSubState() => base.GetOverriddenSubState() ?? DirectedPage ?? InitState;

    /// <summary>
    /// Gives the first page that is a T or derives from it, and null before Constructor has filled
    /// the array. Properties that end in an exclamation mark count on the page being there.
    /// </summary>
    private T? FindPage<T>()
        where T : MenuUISubState => (T?)Array.Find(states, static page => page is T);

    private void OnTabSelected(MenuTabButton tab) => SelectTab(tab);

    /// <summary>
    /// Holds back the shoulder buttons until the page has faded in, and at least for the minimum
    /// time: a fade of 0.3 seconds means a wait of 0.3, and no fade still means 0.1. Unscaled time
    /// lets the wait pass while the game's clock stands still. Clicks on a tab don't go through
    /// this check.
    /// </summary>
    private bool IsSafeToSwitchTabBar() =>
        Page is { } page && page.IsTopBarState()
        && Time.UnscaledNow - stateEmterTime >= MathF.Max(page.GetFadeInDuration(), _minTimeToSwitchTabs);
}
