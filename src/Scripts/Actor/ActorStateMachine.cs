/// <summary>
/// The state machine of the player, the enemies and the menus. It allows one unforced change a frame, so of several
/// exits that a state tests in turn, the first that holds wins.
/// </summary>
public sealed class ActorStateMachine
{
    private int lastChangeFrame = -1;

    public event Action<IActorState>? StateEntered;

    /// <summary>The argument is null for a change that came before <see cref="Initialize"/>.</summary>
    public event Action<IActorState?>? StateExited;

    /// <summary>During a change this is the new state already when the old one exits.</summary>
    public IActorState? CurrentState { get; private set; }

    public IActorState? PreviousState { get; private set; }

    /// <summary>Enters the first state without telling the listeners. It counts as this frame's change.</summary>
    public void Initialize(IActorState startingState)
    {
        CurrentState = startingState;
        startingState.EnterState();
        lastChangeFrame = Time.Frame;
    }

    /// <summary>False, and no change, for the current state or after another change in this frame.</summary>
    public bool ChangeToState(IActorState? state) =>
        ChangeState(state, forceToChange: false, clearPreviousState: false);

    /// <summary>Forcing the current state exits and enters it again.</summary>
    public bool ForceToChangeState(IActorState? state, bool clearPreviousState = false) =>
        ChangeState(state, forceToChange: true, clearPreviousState);

    private bool ChangeState(IActorState? newState, bool forceToChange, bool clearPreviousState)
    {
        var isAllowed = forceToChange || (newState != CurrentState && Time.Frame != lastChangeFrame);
        if (!newState.Exists() || !isAllowed)
            return false;

        var oldState = CurrentState;
        CurrentState = newState;
        oldState?.ExitState();
        StateExited?.Invoke(oldState);

        PreviousState = clearPreviousState ? null : oldState;
        newState.EnterState();
        StateEntered?.Invoke(newState);
        lastChangeFrame = Time.Frame;
        return true;
    }
}
