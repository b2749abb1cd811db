using System.Collections.Concurrent;

namespace Engine.Hosting;

/// <summary>Resumes awaiting code at one fixed place in the frame, whichever thread finished the task.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<PendingDelay> _delays = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Completes at a time of the unscaled clock, or is cancelled in the frame after the token.</summary>
    public Task Delay(double deadline, CancellationToken cancellation)
    {
        var delay = new PendingDelay(deadline, new TaskCompletionSource(), cancellation);
        _delays.Add(delay);
        return delay.Completion.Task;
    }

    public void Run()
    {
        for (int i = 0, count = _delays.Count; i < count; i++)
        {
            var (deadline, completion, cancellation) = _delays[i];
            if (cancellation.IsCancellationRequested)
                completion.SetCanceled(cancellation);
            else if (Time.UnscaledClock >= deadline)
                completion.SetResult();
        }

        _delays.RemoveAll(static delay => delay.Completion.Task.IsCompleted);

        // What these continuations post in turn waits for the next frame.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, null);
            }
        }
    }

    private readonly record struct PendingDelay(
        double Deadline, TaskCompletionSource Completion, CancellationToken Cancellation);
}
