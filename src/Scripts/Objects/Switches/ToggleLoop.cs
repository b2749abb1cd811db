/// <summary>A clock that alternates between an active and an inactive phase, and warns before each change.</summary>
public sealed class ToggleLoop : Behaviour, IActivatable, IResettable
{
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private ToggleAwakeState awakeState;
    [Authored] private float idleDurationOnStart;
    [Authored] private float loopTimeOffset;
    [Authored] private ToggleData activeData = new();
    [Authored] private ToggleData inactiveData = new();
    [Authored] private DeactivationAction deactivationAction;

    /// <summary>
    /// Points at activeData or inactiveData, and is null until the first phase begins; IsOn then
    /// falls back on the awake state.
    /// </summary>
    private ToggleData? currentToggleData;
    private State state;
    private bool isLoopRunning;
    private bool isOnLastLoop;
    /// <summary>
    /// In Idle this climbs from minus idleDurationOnStart to 0; in Loop it holds the seconds spent
    /// in the current phase.
    /// </summary>
    private float timer;
    private float lastUpdateTime;

    public event Action<bool>? Initialized;

    public event Action<bool>? ValueChanged;

    public event Action? ToggleWillOff;

    public event Action? ToggleWillOn;

    public event Action<bool>? Reset;

    public enum ToggleAwakeState
    {
        Active,
        Inactive,
    }

    public enum DeactivationAction
    {
        Pause,
        FinishLoopAndReset,
        ResetImmediately,
    }

    private enum State
    {
        None,
        Idle,
        Loop,
    }

    public bool IsOnInAwake => awakeState == ToggleAwakeState.Active;

    public bool IsOn => currentToggleData is null ? IsOnInAwake : currentToggleData == activeData;

    public bool Activate()
    {
        // A loop that is finishing its last round may be activated again, which clears
        // isOnLastLoop and lets it run on.
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || (isLoopRunning && !isOnLastLoop))
            return false;

        ActivateLoop();
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && isLoopRunning)
            DeactivateLoop();
    }

    public void ActivateLoop()
    {
        (isLoopRunning, isOnLastLoop, lastUpdateTime) = (true, false, Time.Now);
        // Only a loop that is new or reset goes through the idle time; a paused one picks up its
        // old state and timer. Since lastUpdateTime was just set to now, the pause itself isn't
        // counted.
        if (state == State.None)
            (state, timer) = (State.Idle, -idleDurationOnStart);
    }

    public void DeactivateLoop()
    {
        // Pause keeps state and timer; FinishLoopAndReset only sets a flag, which LeaveIdle and
        // RunPhase act on later.
        if (deactivationAction == DeactivationAction.Pause)
            isLoopRunning = false;
        else if (deactivationAction == DeactivationAction.FinishLoopAndReset)
            isOnLastLoop = true;
        else
            ResetLoop();
    }

    public void ResetToDefault() => ResetLoop();

    protected override void OnCreate()
    {
        if (activationBehaviour == ActivationBehaviour.AutoActivate)
            ActivateLoop();
    }

    protected override void OnStart() => Initialized?.Invoke(IsOnInAwake);

    protected override void OnFrame()
    {
        if (!isLoopRunning)
            return;

        timer += MathF.Max(Time.Now - lastUpdateTime, 0f);
        lastUpdateTime = Time.Now;
        if (state == State.Loop)
            RunPhase();
        else if (timer >= 0f)
            LeaveIdle();
    }

    private ToggleData DataOf(bool isOn) => isOn ? activeData : inactiveData;

    private void LeaveIdle()
    {
        if (isOnLastLoop)
        {
            ResetLoop();
            return;
        }

        state = State.Loop;
        EnterPhase(IsOnInAwake);
        // Starts partway through the cycle. RunPhase moves on one phase at a time: with both
        // durations 1 and an offset of 2.5, the second phase begins here with 1.5 on the timer,
        // and the next frame returns to the first with about 0.5.
        if (loopTimeOffset > 0f)
        {
            timer = loopTimeOffset;
            RunPhase();
        }
    }

    private void RunPhase()
    {
        var phase = DataOf(IsOn);
        WarnIfDue(phase, DataOf(!IsOn).EventTimeBeforeEnter);
        if (timer < phase.Duration)
            return;

        // The last round ends with the phase opposite to the awake one, so the loop stops where
        // the next round would begin.
        if (isOnLastLoop && IsOn != IsOnInAwake)
        {
            ResetLoop();
            return;
        }

        phase.IsPreEnterEventRised = false;
        // The overshoot carries over, so a phase of 1 left at 1.02 starts the next at 0.02 and the
        // rhythm doesn't drift.
        timer -= phase.Duration;
        EnterPhase(!IsOn);
    }

    private void WarnIfDue(ToggleData phase, float leadTime)
    {
        // The lead time belongs to the phase to come, the choice to warn to the present one. A
        // present phase of 2 with a lead of 0.5 warns from 1.5 on; a lead equal to the whole phase
        // gives no warning.
        var warns = phase.UsePreEnterEvent && leadTime > 0f && leadTime != phase.Duration;
        if (!warns || phase.IsPreEnterEventRised || phase.Duration - timer > leadTime)
            return;

        phase.IsPreEnterEventRised = true;
        (IsOn ? ToggleWillOff : ToggleWillOn)?.Invoke();
    }

    private void EnterPhase(bool isOn)
    {
        currentToggleData = DataOf(isOn);
        ValueChanged?.Invoke(isOn);
    }

    private void ResetLoop()
    {
        (state, isLoopRunning, isOnLastLoop, timer) = (State.None, false, false, 0f);
        activeData.IsPreEnterEventRised = inactiveData.IsPreEnterEventRised = false;
        Reset?.Invoke(IsOnInAwake);
    }

    public sealed class ToggleData
    {
        [Authored] public float Duration { get; private set => field = MathF.Max(value, 0f); } = 1f;

        /// <summary>Whether this phase warns of the next. The next one says how long before.</summary>
        [Authored] public bool UsePreEnterEvent { get; private set; }

        [Authored] public float EventTimeBeforeEnter { get; private set => field = MathF.Max(value, 0f); }

        public bool IsPreEnterEventRised { get; set; }
    }
}
