/*
 * Carries a page through its life: BaseConstructor wires and hides it, EnterState shows it, and
 * ExitState removes it or leaves it visible beneath an overlay. Two lists shared with the sibling
 * pages drive this: stackedStates holds the path of opened pages, and overlayPanels the open
 * overlays. By the time ExitState runs, the machine's current state is already the next page, and
 * comparing that page with the lists tells going back from going forward. Focus and fading are
 * started from the same two methods.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>
/// One page of the interface, as a state of a page machine. Input reaches a page unfiltered, so each handler that acts
/// asks <see cref="IsSafeToProcessInputs"/> first.
/// </summary>
[Requires(typeof(UiGroup))]
public abstract partial class UISubState : Behaviour, IActorState
{
    [Authored] private float safeInputThreshold = 0.15f;
    [Authored] private bool isOverlayPanel;
    [Authored] private AudioClip? stateEnterClip;
    [Authored] private AudioClip? stateExitClip;

    /// <summary>
    /// Optional: a page without this component relies on the canvas group alone to block pointers.
    /// </summary>
    private PointerGate? graphicRaycater;
    /// <summary>
    /// Empty placeholders until BaseConstructor replaces both lists with the shared ones.
    /// </summary>
    private List<UISubState> overlayPanels = [];
    private List<UISubState> stackedStates = [];
    private IUIStateEnteringHandler[] _enteringHandlers = [];
    private IUIStateExitingHandler[] _exitingHandlers = [];
    private IUIStateInvisibleHandler[] _invisibleHandlers = [];

    public event Action? StateEntered;

    public event Action? StateExited;

    protected float stateEnterTime { get; set; }

    protected ActorStateMachine uiStateMachine { get; set; } = null!;

    protected InputDeviceDetector? inputDeviceDetector { get; set; }

    protected UISfxPlayer sfxPlayer { get; private set; } = null!;

    public virtual void EnterState()
    {
        // A page already in the list is being returned to, so it is not added twice and plays no
        // entry sound.
        if (!stackedStates.Contains(this))
        {
            stackedStates.Add(this);
            // The first page of a machine opens silently, as nothing came before it.
            if (uiStateMachine.PreviousState is not null)
                sfxPlayer.PlayAudio(stateEnterClip);
        }

        if (IsOverlayPanel() && !overlayPanels.Contains(this))
            overlayPanels.Add(this);

        // Stamped before any handler runs, so a handler that asks IsSafeToProcessInputs measures
        // from this entry and not the last.
        stateEnterTime = Time.UnscaledNow;
        CallEnteringHandlers();
        StateEntered?.Invoke();
        // Follows the handlers and the event, so whatever they prepare is in place when the focus
        // is chosen.
        AssignFocus();
        StartCanvasBlockerCounter();
        FadeInCanvasGroupPanel();
        // Opens the gate at once, but the canvas group still holds pointers back until its timer
        // ends.
        SetGraphicRaycasterActive(true);
    }

    public virtual void ExitState()
    {
        // This is the page itself when its whole super-state is left.
        var next = GetCurrentSubState<UISubState>() ?? this;
        // A next page that is already listed means going back. From A to B the list grows to [A,
        // B]; from B back to A it shrinks to [A]. Going forward, this page stays listed. When the
        // whole super-state is left, next is this page, so it is removed as well.
        if (stackedStates.Contains(next))
        {
            stackedStates.Remove(this);
            sfxPlayer.PlayAudio(stateExitClip);
        }

        // True only if the next page is an overlay opened just now. An overlay already listed is
        // being returned to, so this page, which lay over it, must go.
        var staysBeneath = next.IsOverlayPanel() && next != this && !overlayPanels.Contains(next);
        if (!staysBeneath)
            overlayPanels.Remove(this);

        CallExitingHandlers();
        StateExited?.Invoke();
        ResetFirstSelectionSfxPlaying();
        // Reads the current selection, so it has to run before the next page's entry moves it.
        ResetFocus();
        FadeOutCanvasGroupPanel(staysBeneath);
        // Returning from one overlay to another keeps the pages beneath; leaving for an ordinary
        // page, or leaving altogether, dismisses them.
        if (IsOverlayPanel() && (next == this || !next.IsOverlayPanel()))
            DismissPagesBeneath(next);
        SetGraphicRaycasterActive(false);
    }

    public virtual void UpdateState()
    {
    }

    /// <summary>Whether the page is drawn over the one before it instead of replacing it.</summary>
    public virtual bool IsOverlayPanel() => isOverlayPanel;

    /// <summary>
    /// Uses unscaled time, so the wait also ends while the game's time is stopped. With a threshold
    /// of 0.15 and a shorter fade of 0.25, input counts from 0.15 seconds after entry.
    /// </summary>
    public bool IsSafeToProcessInputs() => Time.UnscaledNow - stateEnterTime >= AtMostAFade(safeInputThreshold);

    /// <summary>
    /// Null when there is no machine, no current state, or a state of another type.
    /// </summary>
    public T? GetCurrentSubState<T>()
        where T : UISubState => uiStateMachine?.CurrentState as T;

    public T? GetPreviousSubState<T>()
        where T : UISubState => uiStateMachine?.PreviousState as T;

    /// <summary>
    /// Must be called before the first entry, which needs the machine, the sound player and the
    /// fading callbacks. It ends with the page invisible and closed to pointers.
    /// </summary>
    protected void BaseConstructor(
        ActorStateMachine uiStateMachine, List<UISubState> overlayPanels, List<UISubState> stackedStates)
    {
        sfxPlayer = ServiceLocator.GetService<UISfxPlayer>();
        graphicRaycater = GetComponent<PointerGate>();
        SetGraphicRaycasterActive(false);

        this.uiStateMachine = uiStateMachine;
        // Stores the references and makes no copies, so a change by one page is seen by its
        // siblings.
        this.overlayPanels = overlayPanels;
        this.stackedStates = stackedStates;

        inputDeviceDetector = ServiceLocator.GetService<InputDeviceDetector>();
        inputDeviceDetector.InputDeviceChanged += OnInputDeviceChanged;
        PrepareFocus();

        // Collected once; a widget added under the page later is not notified.
        _enteringHandlers = GetComponentsInChildren<IUIStateEnteringHandler>();
        _exitingHandlers = GetComponentsInChildren<IUIStateExitingHandler>();
        _invisibleHandlers = GetComponentsInChildren<IUIStateInvisibleHandler>();
        MakeFadingCallbacks();
        ActivatePanelCanvasGroup(false);
    }

    /// <summary>Goes to another page, unless this one was entered too recently to take input.</summary>
    protected void ChangeWhenSafe(UISubState? page)
    {
        if (IsSafeToProcessInputs())
            uiStateMachine.ChangeToState(page);
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added has no effect, so the focusReset mode need not
        // be checked.
        focusResetingTargetState?.StateEntered -= OnFocusStateEntered;
        inputDeviceDetector?.InputDeviceChanged -= OnInputDeviceChanged;
    }

    /// <summary>An overlay that is left any way but backwards would strand them on the screen.</summary>
    private void DismissPagesBeneath(UISubState next)
    {
        foreach (var page in stackedStates)
        {
            // The next page is skipped because it is about to be shown. Fading a page out here
            // also clears its flag, so it is not dismissed twice.
            if (page != next && page.Exists() && page._isBeneathOverlay)
                page.FadeOutCanvasGroupPanel(staysBeneathOverlay: false);
        }

        // Reached only when no overlay remains open, so the shared list can be emptied whole.
        overlayPanels.Clear();
    }

    private void SetGraphicRaycasterActive(bool value) => graphicRaycater?.Enabled = value;

    private void CallEnteringHandlers() => Array.ForEach(_enteringHandlers, static handler => handler.OnEnterState());

    private void CallExitingHandlers() => Array.ForEach(_exitingHandlers, static handler => handler.OnExitState());
}
