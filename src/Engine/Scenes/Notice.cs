namespace Engine.Scenes;

/// <summary>
/// Tells a snapshot of an event's listeners, so that one's failure does not keep the news from the rest.
/// </summary>
internal static class Notice
{
    public static void Raise<T>(Action<T>? listeners, T argument) =>
        Raise(listeners, argument, static (listener, argument) => listener(argument));

    public static void Raise<T1, T2>(Action<T1, T2>? listeners, T1 first, T2 second) =>
        Raise(listeners, (first, second), static (listener, pair) => listener(pair.first, pair.second));

    private static void Raise<TListener, TState>(TListener? listeners, TState state, Action<TListener, TState> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, state);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener.Target);
            }
        }
    }
}
