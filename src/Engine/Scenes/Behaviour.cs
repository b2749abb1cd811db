namespace Engine.Scenes;

/// <summary>A component with game logic. Hooks that it does not override cost nothing per frame.</summary>
public abstract partial class Behaviour : Component
{
    internal const int Unlisted = -1;

    private List<Routine>? _routines;
    private List<(Action<Delegate, object> Call, Delegate Undo, object Subject)>? _undoings;
    private List<Action>? _setUpsWhileEnabled;

    internal bool HasStarted { get; private set; }

    internal int FrameSlot { get; set; } = Unlisted;

    internal int LateFrameSlot { get; set; } = Unlisted;

    /// <summary>
    /// Runs the steps up to their first wait and the rest in later frames. They end when the object is deactivated
    /// or destroyed, not when the behaviour is disabled; on an inactive object they never begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine that runs these steps. Starting them again resumes them.</summary>
    public void StopRoutine(IEnumerator<Wait>? steps)
    {
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].Steps == steps)
                _routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Undoes something once, the next time the behaviour is disabled, just before its own hook.</summary>
    public void WhenDisabled<T>(Action<T> undo, T subject)
        where T : class =>
        (_undoings ??= []).Add((static (undo, subject) => ((Action<T>)undo)((T)subject), undo, subject));

    /// <summary>
    /// Does something now if the behaviour is enabled, and again each time that it is enabled after, just before its
    /// own hook; it undoes what it did with <see cref="WhenDisabled{T}"/>. For subscriptions to parts that are known
    /// only once the behaviour has been set up.
    /// </summary>
    public void WhileEnabled(Action setUp)
    {
        (_setUpsWhileEnabled ??= []).Add(setUp);
        if (IsActiveAndEnabled)
            setUp();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Starts the behaviour unless it has started or is switched off.</summary>
    internal void EnsureStarted()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        World.Current.Behaviours.Update(this);
        try
        {
            OnStart();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    internal sealed override void OnRunningChanged()
    {
        World.Current.Behaviours.Update(this);
        if (IsActiveAndEnabled)
        {
            foreach (var setUp in _setUpsWhileEnabled?.ToArray() ?? [])
                Guarded(setUp);
            return;
        }

        if (_undoings is null)
            return;

        foreach (var (call, undo, subject) in _undoings)
            call(undo, subject);
        _undoings.Clear();
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>Called once, before the first frame or trigger notice.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Called after every behaviour's frame, the routines and the animations.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The application was sent to the background, or is about to close, or has come back.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused)
    {
    }
}
