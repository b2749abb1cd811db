namespace Orvex.Messaging;

/// <summary>The game-wide event bus. Delivery is immediate, in the order of subscription.</summary>
public sealed class EventMessenger
{
    private readonly Dictionary<Type, Delegate> delegates = [];

    private EventMessenger()
    {
    }

    public delegate void EventDelegate<T>(T gameEvent)
        where T : GameEvent;

    public static EventMessenger Instance { get; } = new();

    /// <summary>How many listeners there are for all events together.</summary>
    public int ListenerCount
    {
        get
        {
            var count = 0;
            foreach (var listeners in delegates.Values)
                count += listeners.GetInvocationList().Length;
            return count;
        }
    }

    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent =>
        delegates[typeof(T)] = Delegate.Combine(delegates.GetValueOrDefault(typeof(T)), listener);

    /// <summary>Removes the last equal listener, if there is one.</summary>
    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (Delegate.Remove(delegates.GetValueOrDefault(typeof(T)), listener) is { } remaining)
            delegates[typeof(T)] = remaining;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>
    /// Calls those who listen to exactly <typeparamref name="T"/> at this moment, so never raise through a variable
    /// of a base type.
    /// </summary>
    public void Raise<T>(T gameEvent)
        where T : GameEvent
    {
        if (delegates.TryGetValue(typeof(T), out var listeners))
            ((EventDelegate<T>)listeners)(gameEvent);
    }

    public void ResetMessenger() => delegates.Clear();

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    private static void ResetForNewRun() => Instance.ResetMessenger();
}
