namespace Orvex.Messaging;

/// <summary>The usual way for a behaviour to hear events, which cannot forget to unsubscribe.</summary>
public static class ListenerExtensions
{
    /// <summary>Subscribes until the behaviour is next disabled. Call it in <c>OnEnable</c>.</summary>
    public static void Listen<T>(this Behaviour owner, EventMessenger.EventDelegate<T> listener)
        where T : GameEvent
    {
        EventMessenger.Instance.AddListener(listener);
        owner.WhenDisabled(static listener => EventMessenger.Instance.RemoveListener(listener), listener);
    }
}
