namespace Orvex.Messaging;

/// <summary>The game-wide event bus. Delivery is immediate, in the order of subscription.</summary>
public sealed class EventMessenger
{
    // Each holds a ListenerList of the EventDelegate of its type.
    private readonly Dictionary<Type, object> listenersByType = [];
    private int listenerCount;

    private EventMessenger()
    {
    }

    public delegate void EventDelegate<T>(T gameEvent)
        where T : GameEvent;

    public static EventMessenger Instance { get; } = new();

    /// <summary>How many listeners there are for all events together.</summary>
    public int ListenerCount => listenerCount;

    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (!listenersByType.TryGetValue(typeof(T), out var listeners))
            listenersByType[typeof(T)] = listeners = new ListenerList<EventDelegate<T>>();
        ((ListenerList<EventDelegate<T>>)listeners).Add(listener);
        listenerCount++;
    }

    /// <summary>Removes the last equal listener, if there is one.</summary>
    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (listenersByType.TryGetValue(typeof(T), out var listeners)
            && ((ListenerList<EventDelegate<T>>)listeners).Remove(listener))
            listenerCount--;
    }

    /// <summary>
    /// Calls those who listen to exactly <typeparamref name="T"/> at this moment, so never raise through a variable
    /// of a base type.
    /// </summary>
    public void Raise<T>(T gameEvent)
        where T : GameEvent
    {
        if (!listenersByType.TryGetValue(typeof(T), out var listeners))
            return;

        foreach (var listener in ((ListenerList<EventDelegate<T>>)listeners).Snapshot())
            listener(gameEvent);
    }

    public void ResetMessenger()
    {
        listenersByType.Clear();
        listenerCount = 0;
    }

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    private static void ResetForNewRun() => Instance.ResetMessenger();
}
