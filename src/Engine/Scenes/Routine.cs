/*
 * Drives an iterator of waits across frames for a behaviour. Advance checks whether the present
 * wait is over and, if so or when forced, pulls steps until the next wait is recorded or the
 * sequence ends. Yielding another iterator nests it: the outer one goes on a stack and resumes
 * when the inner one runs out.
 */
namespace Engine.Scenes;

/// <summary>A sequence that a behaviour spreads over several frames.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private IEnumerator<Wait> _current;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitFrame;
    private double _deadline;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (_owner, Steps, _current) = (owner, steps, steps);

    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>The iterator is left undisposed on purpose, so that starting it again resumes it.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Forget(this);
    }

    /// <summary>Runs up to the next wait if the present one is over, or regardless of it when forced.</summary>
    internal void Advance(bool force)
    {
        // An exception from a step, nested or not, or from a condition ends the whole routine;
        // callers on the stack are not resumed.
        try
        {
            if (force || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, _owner);
        }
    }

    /// <summary>
    /// The frame must have moved on first, so even a wait of zero seconds lasts until a later
    /// frame. An end-of-frame wait never passes here; only a forced advance ends it.
    /// </summary>
    private bool IsWaitOver() => Time.Frame > _waitFrame && _wait.Kind switch
    {
        WaitKind.Seconds => Time.ScaledClock >= _deadline,
        WaitKind.UnscaledSeconds => Time.UnscaledClock >= _deadline,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.EndOfFrame => false,
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_current.MoveNext())
            {
                if (_callers?.Count > 0)
                    _current = _callers.Pop();
                else
                    Stop();
            }
            else if (_current.Current is { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                (_callers ??= []).Push(_current);
                // The loop goes straight on into the inner iterator, so nesting costs no frame in
                // itself.
                _current = inner;
            }
            else
            {
                Begin(_current.Current);
                return;
            }
        }
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitFrame = Time.Frame;
        _deadline = (wait.Kind == WaitKind.Seconds ? Time.ScaledClock : Time.UnscaledClock) + wait.Duration;
    }
}
