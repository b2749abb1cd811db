/// <summary>A page of the in-game interface. It brings up or dismisses the dark panel behind the pages.</summary>
public abstract class IngameUISubState : UISubState
{
    [Authored] private float superStateEnterDuration = 0.25f;
    [Authored] private float superStateExitDuration = 0.25f;

    /// <summary>
    /// While set, the super-state durations above replace the page's own. Both flags last until the
    /// next exit.
    /// </summary>
    private bool hasOverrideFadeInDuration;
    private bool hasOverrideFadeOutDuration;

    protected UISuperState? uiSuperState { get; private set; }

    public override void EnterState()
    {
        base.EnterState();
        // Follows the base entry, and is skipped for overlays, which leave the dark panel as the
        // page beneath had it.
        FadeBlackPanel();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Cleared only after the base exit, because that exit still reads the fade-out duration.
        hasOverrideFadeInDuration = hasOverrideFadeOutDuration = false;
    }

    public override float GetFadeInDuration() =>
        hasOverrideFadeInDuration ? superStateEnterDuration : base.GetFadeInDuration();

    public override float GetFadeOutDuration() =>
        hasOverrideFadeOutDuration ? superStateExitDuration : base.GetFadeOutDuration();

    /// <summary>Fades in as fast as the super-state does, until the page is next left.</summary>
    public void OverrideFadeInDuration() => hasOverrideFadeInDuration = true;

    /// <summary>
    /// Must be called before the page is left, since the exit starts the fade.
    /// </summary>
    public void OverrideFadeOutDuration() => hasOverrideFadeOutDuration = true;

    public virtual void OnSuperStateEntered()
    {
    }

    /// <summary>
    /// Empties the list shared by the super-state's pages, so the next page entered counts as newly
    /// opened and not as a return.
    /// </summary>
    public virtual void OnSuperStateExited() => uiSuperState?.StackedStates.Clear();

    protected virtual bool IsBlackPanelVisible() => true;

    protected void SubConstructor(UISuperState uiSuperState) => this.uiSuperState = uiSuperState;

    protected override void OnInputDeviceChanged(InputDeviceType type)
    {
        // Pages of an inactive super-state stay subscribed to device changes, and must not move
        // the selection from there.
        if (uiSuperState is not null && uiSuperState.IsStateActive())
            base.OnInputDeviceChanged(type);
    }

    private void FadeBlackPanel()
    {
        if (!IsOverlayPanel())
            uiSuperState?.FadeBlackPanel(IsBlackPanelVisible() ? 1f : 0f);
    }
}
