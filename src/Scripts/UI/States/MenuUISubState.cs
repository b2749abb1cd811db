/// <summary>A page of the pause menu.</summary>
public abstract class MenuUISubState : IngameUISubState
{
    [Authored] private bool isTopBarState;

    /// <summary>Leaves the tab bar as the page before had it.</summary>
    [Authored] private bool displayTopBar;

    /// <summary>Raised when <see cref="HasAnyNonDiscoveredContent"/> may have changed.</summary>
    public event Action? DiscoverableStateChanged;

    protected MenuUIState menuUIState { get; private set; } = null!;

    public virtual void Constructor(MenuUIState menuUIState, ActorStateMachine menuStateMachine)
    {
        this.menuUIState = menuUIState;
        BaseConstructor(menuStateMachine, menuUIState.OverlayPanels, menuUIState.StackedStates);
        SubConstructor(menuUIState);
    }

    public override void EnterState()
    {
        base.EnterState();
        FadeTopBar();
    }

    /// <summary>Whether Back and Menu close the whole menu from here. If not, Back is the page's to answer.</summary>
    public abstract bool IsCurrentStateClosable();

    /// <summary>Whether the page's tab is marked as holding something unseen.</summary>
    public virtual bool HasAnyNonDiscoveredContent() => false;

    public virtual bool IsTopBarState() => isTopBarState;

    /// <summary>Whether the page's tab can be chosen.</summary>
    public virtual bool IsStateActive() => true;

    protected void OnDiscoverableStateChanged() => DiscoverableStateChanged?.Invoke();

    private void FadeTopBar()
    {
        if (IsOverlayPanel() || displayTopBar)
            return;

        if (IsTopBarState())
            menuUIState.FadeTopBar(1f, GetFadeInDuration(), panelFadeInEaseType);
        else
            menuUIState.FadeTopBar(0f, GetFadeOutDuration(), panelFadeOutEaseType);
    }
}
