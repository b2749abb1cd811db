namespace Orvex.Messaging;

/// <summary>The game-wide event bus. Delivery is immediate, in the order of subscription.</summary>
public sealed class EventMessenger
{
    private readonly Dictionary<Type, IEventListeners> listenersByType = [];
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
            listenersByType[typeof(T)] = listeners = new EventListeners<T>();
        ((EventListeners<T>)listeners).List.Add(listener);
        listenerCount++;
    }

    /// <summary>Removes the last equal listener, if there is one.</summary>
    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (listenersByType.TryGetValue(typeof(T), out var listeners)
            && ((EventListeners<T>)listeners).List.Remove(listener))
            listenerCount--;
    }

    /// <summary>
    /// Calls those who listen to exactly the event's own class at this moment: an event handed on through a variable of
    /// a base class still reaches them, and not those of the base class.
    /// </summary>
    public void Raise<T>(T gameEvent)
        where T : GameEvent
    {
        if (listenersByType.TryGetValue(gameEvent.GetType(), out var listeners))
            listeners.Deliver(gameEvent);
    }

    public void ResetMessenger()
    {
        listenersByType.Clear();
        listenerCount = 0;
    }

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    private static void ResetForNewRun() => Instance.ResetMessenger();

    private interface IEventListeners
    {
        void Deliver(GameEvent gameEvent);
    }

    private sealed class EventListeners<T> : IEventListeners
        where T : GameEvent
    {
        public ListenerList<EventDelegate<T>> List { get; } = new();

        public void Deliver(GameEvent gameEvent)
        {
            foreach (var listener in List.Snapshot())
                listener((T)gameEvent);
        }
    }
}
