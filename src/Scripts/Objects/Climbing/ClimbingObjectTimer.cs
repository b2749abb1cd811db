/// <summary>Counts the time for which a rope is held.</summary>
public sealed class ClimbingObjectTimer : Behaviour, IClimbingObjectAction, IResettable
{
    /// <summary>
    /// Below zero means that no count has begun, which sets it apart from a count that stands at 0.
    /// </summary>
    private const float defaultTimer = -1f;

    [Authored] private float timerDuration = 2f;
    [Authored] private ActionType actionType;
    [Authored] private TimerStyle timerStyle = TimerStyle.StayAsIs;

    private float counter = defaultTimer;
    private State state;
    private Routine? counting;

    /// <summary>Tells the time already counted.</summary>
    public event Action<float>? TimerStarted;

    public event Action? TimerStopped;

    public event Action? ReachedTarget;

    public enum ActionType
    {
        OneTime,
        Loop,
    }

    public enum TimerStyle
    {
        ResetOnEnter,
        StayAsIs,
    }

    private enum State
    {
        Idle,
        Counting,
        Done,
    }

    public void StartAction()
    {
        // Only a OneTime timer gets here, after it has run out; it ignores both actions until
        // ResetToDefault.
        if (state == State.Done)
            return;

        // With StayAsIs, a rope held for 1.2 s of 2 s and let go has 0.8 s left at the next grip;
        // ResetOnEnter gives the full 2 s again.
        if (counter < 0f || timerStyle == TimerStyle.ResetOnEnter)
            counter = 0f;
        state = State.Counting;
        TimerStarted?.Invoke(counter);
        // Ends a routine that may still run, since two at once would add each frame's time twice.
        StopRoutine(counting);
        counting = StartRoutine(Count());
    }

    public void StopAction()
    {
        if (state == State.Done)
            return;

        // The counter is left as it stands, which is what lets StayAsIs resume.
        state = State.Idle;
        TimerStopped?.Invoke();
        StopRoutine(counting);
    }

    public void ResetToDefault()
    {
        (state, counter) = (State.Idle, defaultTimer);
        StopRoutine(counting);
    }

    private IEnumerator<Wait> Count()
    {
        while (state == State.Counting)
        {
            counter += Time.Delta;
            if (counter >= timerDuration)
            {
                ReachedTarget?.Invoke();
                // Loop keeps the overshoot, so rounds do not drift: 2.01 of 2 s carries 0.01 into
                // the next. OneTime sets Done, which also ends the while loop.
                if (actionType == ActionType.Loop)
                    counter -= timerDuration;
                else
                    (state, counter) = (State.Done, defaultTimer);
            }

            yield return Wait.NextFrame;
        }
    }
}
