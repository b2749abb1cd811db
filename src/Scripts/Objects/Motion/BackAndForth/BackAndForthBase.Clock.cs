// Runs the idle wait and the two legs.
public abstract partial class BackAndForthBase
{
    private bool isIdle;
    /// <summary>
    /// Seconds into the current leg, waits included. While idle it climbs from -startTimeOffset to
    /// 0, so an offset of 1.5 delays the start by 1.5 seconds.
    /// </summary>
    private float currentTimer;
    /// <summary>
    /// A floor for the leg's progress, taken from the timer just before the leg was entered.
    /// </summary>
    private float previousStateExitTime;
    private float lastUpdateTime;
    private float delta;

    protected override void OnFrame()
    {
        if (!isActive || activeMotion is null || Time.Delta == 0f)
        {
            // The last step belongs to the frame before the stop or the pause; a rope must not go on repeating it.
            velocity = Vector3.Zero;
            return;
        }

        delta = MathF.Max(Time.Now - lastUpdateTime, 0f);
        lastUpdateTime = Time.Now;
        currentTimer += delta;
        if (!isIdle)
            RunMotion(activeMotion);
        else if (currentTimer >= 0f)
            LeaveIdle();
        OnUpdate();
    }

    private void TransitionToIdle()
    {
        (activeMotion, isIdle, currentTimer) = (forwardMotion, true, -startTimeOffset);
        OnTransitionToIdleState();
    }

    private void LeaveIdle()
    {
        var duration = forwardData.Duration;
        // The offset is a share of the forward duration. With 2 seconds, 0.75 starts forward about
        // 1.5 seconds in; 1.25 gives about 2.5, which starts backward with 0.5 left after the
        // remainder.
        currentTimer += duration * startMotionOffset;
        var startsBackward = duration > 0f ? currentTimer >= duration : startMotionOffset >= 1f;
        if (duration > 0f)
            currentTimer %= duration;
        isIdle = false;
        EnterMotion((startsBackward ? backwardMotion : forwardMotion)!);
    }

    private void EnterMotion(BFMotion motion)
    {
        activeMotion = motion;
        // Keeps a start offset from being lost to the wait before the move: entered at 1.5 with a
        // wait of 1, the leg holds near 1.5 until the timer less the wait catches up.
        previousStateExitTime = MathF.Max(currentTimer - delta, 0f);
        if (motion.Data.SendEnterMotionEvent)
            BFEnterMotion?.Invoke(motion.Data.MotionName);
    }

    private void RunMotion(BFMotion motion)
    {
        var data = motion.Data;
        // Not capped at 1: it goes on rising during the wait after the move, and the curve is
        // evaluated with that value.
        var progress = ProgressOf(data);
        OnMotionState(motion, data.EaseCurve.Evaluate(progress));
        foreach (var moment in data.MotionEvents)
        {
            if (moment.EventSent || progress < moment.EventTime)
                continue;

            moment.EventSent = true;
            BFMotionEvent?.Invoke(moment.NameIn(data));
        }

        // A listener may have reset the motion.
        if (activeMotion is not null && currentTimer >= motion.TotalMotionDuration)
            FinishMotion(motion);
    }

    private float ProgressOf(BFData data)
    {
        var moving = currentTimer - data.WaitTimeBeforeMove;
        if (data.Duration > 0f)
            return MathF.Max(moving, previousStateExitTime) / data.Duration;

        // A leg without duration jumps from 0 to a value beyond any event time between 0 and 1, so
        // its events go out in that frame.
        return moving >= 0f ? float.MaxValue : 0f;
    }

    private void FinishMotion(BFMotion motion)
    {
        // Carries the surplus over: a leg of 3 seconds finished at 3.02 starts the next at 0.02,
        // so loops do not drift.
        currentTimer -= motion.TotalMotionDuration;
        if (motion.Data.SendExitMotionEvent)
            BFExitMotion?.Invoke(motion.Data.MotionName);
        motion.Data.ClearEvents();

        var wasForward = ReferenceEquals(motion, forwardMotion);
        activeMotion = wasForward && movementType != MovementType.ForwardOnly ? backwardMotion : forwardMotion;
        // A full cycle without looping goes on after the forward leg and stops after the backward
        // one. StepByStep stops after either leg even when looping, with the opposite leg already
        // in activeMotion.
        isActive = (loopMotion && movementType != MovementType.StepByStep)
            || (wasForward && movementType == MovementType.FullCycle);
        if (isActive)
            EnterMotion(activeMotion!);
    }
}
