/// <summary>A module that listens to game events while it is enabled, and forgets them all when disabled.</summary>
public abstract class AnalyticModule : IAnalyticModule
{
    private Action? _unsubscribe;

    public void Enable()
    {
        if (_unsubscribe is null)
            Listen();
    }

    public void Disable()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    /// <summary>Subscribes to each game event in turn; the order decides which design event is sent first.</summary>
    protected abstract void Listen();

    protected void Listen<T>(EventMessenger.EventDelegate<T> listener)
        where T : GameEvent
    {
        EventMessenger.Instance.AddListener(listener);
        _unsubscribe += () => EventMessenger.Instance.RemoveListener(listener);
    }
}
