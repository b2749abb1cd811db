/*
 * Runs a nested machine of pages inside one state of the outer interface machine, and forwards
 * controller input to whichever page is current at that moment. Constructor has to run before the
 * first entry, as it supplies the outer controller and machine and finds the sound player.
 * EnterState picks a page, then starts, switches or re-enters the nested machine, with hooks for
 * subclasses before and after. ExitState exits the page but leaves it current, so a later entry
 * resumes there unless another page was named.
 */
using Engine.UI;

/// <summary>A state of the in-game interface that runs a machine of pages and hands input to the current one.</summary>
public abstract class UISuperState : Behaviour, IActorState
{
    private UISubState? overriddenState;

    /// <summary>The overlay pages now shown, oldest first.</summary>
    public List<UISubState> OverlayPanels { get; } = [];

    /// <summary>The way back through the pages.</summary>
    public List<UISubState> StackedStates { get; } = [];

    /// <summary>
    /// Used only when no page has been named and none is left from an earlier entry.
    /// </summary>
    protected abstract UISubState InitState { get; }

    protected float stateEmterTime { get; private set; }

    protected IngameUIStateController ingameUIStateController { get; private set; } = null!;

    protected ActorStateMachine ingameUIStateMachine { get; private set; } = null!;

    protected ActorStateMachine currentStateMachine { get; } = new();

    protected UISfxPlayer sfxPlayer { get; private set; } = null!;

    /// <summary>
    /// Looked up afresh at each use, so input follows a page change at once. It is null before the
    /// first entry, and input is then dropped.
    /// </summary>
    private UISubState? Page => GetCurrentSubState<UISubState>();

    public virtual void Constructor(
        IngameUIStateController ingameUIStateController, ActorStateMachine ingameUIStateMachine)
    {
        this.ingameUIStateController = ingameUIStateController;
        this.ingameUIStateMachine = ingameUIStateMachine;
        sfxPlayer = ServiceLocator.GetService<UISfxPlayer>();
        ResetPanelAnchoredPosition(GetComponent<UiRect>());
    }

    public virtual void EnterState()
    {
        stateEmterTime = Time.UnscaledNow;
        var current = Page;
        // A named page wins over the one left from last time, and that wins over InitState. With A
        // left over and B named, B is entered; with nothing named, A is.
        var page = GetOverriddenSubState() ?? current ?? InitState;
        // Called before the nested machine moves, so GetCurrentSubState still gives the old page
        // inside this hook.
        OnSetEnteringSubState(page);

        // The machine needs Initialize the first time. If the page is unchanged there is nothing
        // to switch to, so it is entered directly, which answers the direct ExitState call made on
        // leaving.
        if (current is null)
            currentStateMachine.Initialize(page);
        else if (page != current)
            currentStateMachine.ChangeToState(page);
        else
            page.EnterState();

        SendEnteringEventToSubStates();
        // Cleared last, so that both hooks above can still read the named page.
        overriddenState = null;
    }

    public virtual void UpdateState()
    {
    }

    /// <summary>Leaves the page machine on its page, to be entered again next time.</summary>
    public virtual void ExitState()
    {
        Page?.ExitState();
        SendExitingEventToSubStates();
    }

    public virtual void OnBackButtonPressed() => Page?.OnBackButtonPressed();

    public virtual void OnXButtonPressed() => Page?.OnXButtonPressed();

    public virtual void OnXButtonReleased() => Page?.OnXButtonReleased();

    public virtual void OnYButtonPressed() => Page?.OnYButtonPressed();

    public virtual void OnYButtonReleased() => Page?.OnYButtonReleased();

    public virtual void OnMenuButtonPressed() => Page?.OnMenuButtonsPressed();

    public virtual void OnRBPressed() => Page?.OnRBPressed();

    public virtual void OnLBPressed() => Page?.OnLBPressed();

    public virtual void OnDpadLeftPressed() => Page?.OnDpadLeftPressed();

    public virtual void OnDpadRightPressed() => Page?.OnDpadRightPressed();

    public virtual void OnDpadUpPressed() => Page?.OnDpadUpPressed();

    public virtual void OnDpadDownPressed() => Page?.OnDpadDownPressed();

    public virtual void OnLeftJoystickPerformed(Vector2 rawInput) => Page?.OnLeftJoystickPerformed(rawInput);

    public virtual void OnRightJoystickPerformed(Vector2 rawInput) => Page?.OnRightJoystickPerformed(rawInput);

    public virtual void OnLeftTriggerPressed(float value) => Page?.OnLeftTriggerPressed(value);

    public virtual void OnRightTriggerPressed(float value) => Page?.OnRightTriggerPressed(value);

    /// <summary>
    /// With no page to ask, the answer is false.
    /// </summary>
    public virtual bool IsSafeToProcessInputs() => Page?.IsSafeToProcessInputs() ?? false;

    /// <summary>
    /// Null when the current page is of another type, as well as when there is none.
    /// </summary>
    public T? GetCurrentSubState<T>()
        where T : UISubState => (currentStateMachine.CurrentState as T).OrNull();

    public T? GetPreviousSubState<T>()
        where T : UISubState => (currentStateMachine.PreviousState as T).OrNull();

    /// <summary>
    /// May be asked before Constructor has run; the missing machine then gives false.
    /// </summary>
    public bool IsStateActive() => ReferenceEquals(ingameUIStateMachine?.CurrentState, this);

    /// <summary>Names the page for the next entry only.</summary>
    public void SetOverriddenSubState(UISubState? page) => overriddenState = page;

    public void FadeBlackPanel(float targetAlpha) => ingameUIStateController.OrNull()?.FadeBlackPanel(targetAlpha);

    protected static void ResetPanelAnchoredPosition(UiRect? rect) => rect?.AnchoredPosition = Vector2.Zero;

    protected virtual void OnSetEnteringSubState(UISubState enterState)
    {
    }

    protected virtual void SendEnteringEventToSubStates()
    {
    }

    protected virtual void SendExitingEventToSubStates()
    {
    }

    /// <summary>
    /// A subclass can choose the entry page by its own rule here; null falls back to the current
    /// page.
    /// </summary>
    protected virtual UISubState? GetOverriddenSubState() => overriddenState;
}
