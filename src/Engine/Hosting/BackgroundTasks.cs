namespace Engine.Hosting;

/// <summary>For starting asynchronous work from a hook, which cannot wait for it.</summary>
public static class BackgroundTasks
{
    /// <summary>
    /// Lets the task run on, reporting a failure as a fault of its owner. Cancellation is no failure.
    /// </summary>
    public static void Forget(this Task task, object? owner = null) => _ = ObserveAsync(task, owner);

    private static async Task ObserveAsync(Task task, object? owner)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Log.Fault(failure.GetBaseException(), owner);
    }
}
