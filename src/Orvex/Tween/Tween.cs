using System.Diagnostics.CodeAnalysis;

namespace Orvex.Tween;

public enum TweenState
{
    Pause,
    Running,
    Complete,
}

/// <summary>Changes one property over time. The setters chain, and belong in the frame that starts the tween.</summary>
public abstract class Tween<T> : ITween
    where T : struct
{
    public const int DefaultObjectId = -1;

    private static readonly Curve DefaultCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);

    private TweenState state;
    private TweenState? previousState;
    private TweenClock clock;
    private bool dependOnTimeScale;
    private bool updateWhileDelaying;
    private EaseType easeType;
    private Curve? easeCurve;
    private Action<bool>? completionCallback;
    private int useCount;

    public T From { get; private set; }

    public T To { get; private set; }

    public float Duration { get; private set; }

    public string Tag { get; private set; } = "";

    public bool HasComplete => state == TweenState.Complete;

    public abstract int TargetObjectID { get; }

    public abstract int TweenUniqueID { get; }

    public abstract bool IsTargetValid();

    /// <summary>Whether anything is left of the target for <see cref="Stop"/> to write to.</summary>
    protected virtual bool CanWrite => IsTargetValid();

    public Tween<T> SetEaseType(EaseType type)
    {
        easeType = type;
        return this;
    }

    /// <summary>The curve replaces the ease type; null stands for a smooth ease-in-out.</summary>
    public Tween<T> SetEaseCurve(Curve? curve)
    {
        easeCurve = curve ?? DefaultCurve;
        return this;
    }

    public Tween<T> SetLoop(LoopMode loopMode, int loopCount = 0, float delayBetweenCycles = 0f)
    {
        clock.SetLoop(loopMode, loopCount, delayBetweenCycles);
        return this;
    }

    public Tween<T> SetLoop(TweenLoopParameters loop) =>
        SetLoop(loop.LoopMode, loop.LoopCount, loop.DelayBetweenCycles);

    public Tween<T> SetDelay(float delay, bool updateWhileDelaying = false)
    {
        if (delay > 0f)
        {
            this.updateWhileDelaying = updateWhileDelaying;
            clock.SetDelay(delay);
        }

        return this;
    }

    public Tween<T> SetDelay(TweenDelayParameters delay) => SetDelay(delay.Delay, delay.UpdateWhileDelaying);

    /// <summary>A tagged tween is not replaced by a later one on the same property.</summary>
    public Tween<T> SetTag(string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
            Tag = tag;
        return this;
    }

    public Tween<T> SetTimeScaleDependency(bool dependOnTimeScale)
    {
        this.dependOnTimeScale = dependOnTimeScale;
        return this;
    }

    /// <summary>Told only when the tween ends by itself, not when it is stopped or replaced.</summary>
    public Tween<T> SetCompletionCallback(Action<bool>? callback)
    {
        completionCallback = callback;
        return this;
    }

    public void Reset()
    {
        useCount++;
        (state, previousState, clock) = (TweenState.Running, null, new TweenClock(Duration));
        (dependOnTimeScale, updateWhileDelaying) = (true, false);
        (easeType, easeCurve, completionCallback, Tag) = (EaseType.Linear, null, null, "");
    }

    public void Update()
    {
        if (HasComplete)
            return;

        var writes = updateWhileDelaying || !clock.IsWaiting;
        if (state == TweenState.Running)
            clock.ProcessTweenTime(dependOnTimeScale ? Time.Delta : Time.UnscaledDelta);
        if (!writes)
            return;

        // A callback may replace this tween and start another, for which the pool hands out this very object.
        var use = useCount;
        DoUpdate(GetLerpedTweenValue());
        if (state != TweenState.Running || !clock.IsOver)
            return;

        try
        {
            if (HasLivingOwner(completionCallback))
                completionCallback(true);
        }
        finally
        {
            if (use == useCount)
                state = TweenState.Complete;
        }
    }

    public void Pause()
    {
        if (state != TweenState.Pause && previousState is null)
            (previousState, state) = (state, TweenState.Pause);
    }

    public void Resume()
    {
        if (state == TweenState.Pause && previousState is { } interrupted)
            (state, previousState) = (interrupted, null);
    }

    public void Stop(TweenStopAction stopAction = TweenStopAction.DoNothing)
    {
        if (stopAction != TweenStopAction.DoNothing && CanWrite)
            DoUpdate(stopAction == TweenStopAction.GoToEnd && !clock.EndsOnStart ? 1f : 0f);
        state = TweenState.Complete;
    }

    public void Destroy()
    {
        state = TweenState.Complete;

        // An idle tween waits in its pool for as long as the game runs; what it still pointed at, such as a sprite
        // of a room that has gone, would keep that whole room from being collected until the tween is used again.
        (easeCurve, completionCallback) = (null, null);
        Forget();
        DoDestroy();
    }

    /// <summary>Hands the initialised tween to the driver.</summary>
    internal Tween<T> Start()
    {
        Tweener.Instance.AddTweenToList(this);
        return this;
    }

    /// <summary>Tweens outlive the room that started them, and must not call back into what went with it.</summary>
    protected static bool HasLivingOwner([NotNullWhen(true)] Delegate? callback) =>
        callback is { Target: var owner } && (owner is null || owner.Exists());

    protected void Init(T from, T to, float duration) => (From, To, Duration) = (from, to, duration);

    /// <summary>Writes the value at this fraction of the way, which may lie outside 0 to 1.</summary>
    protected abstract void DoUpdate(float lerpValue);

    /// <summary>Gives the object back to the pool of its class.</summary>
    protected abstract void DoDestroy();

    /// <summary>Lets go of the target, before the tween goes back to its pool.</summary>
    protected abstract void Forget();

    private float GetLerpedTweenValue() =>
        easeCurve?.Evaluate(clock.Progress) ?? Easing.Ease(easeType, 0f, 1f, clock.Progress);
}
