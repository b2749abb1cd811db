namespace Engine.Input;

/// <summary>Objects that listen to every phase of every action of a map, each with one method per action.</summary>
/// <param name="methodsOf">Gives a listener's methods in the order of the map's actions.</param>
public sealed class ActionListeners<T>(ActionMap map, Func<T, Action<ActionContext>[]> methodsOf) where T : class
{
    private readonly List<T> _listeners = [];

    public void Add(T? listener)
    {
        if (listener is null || _listeners.Contains(listener))
            return;

        _listeners.Add(listener);
        foreach (var (action, method) in map.Actions.Zip(methodsOf(listener)))
        {
            action.Started += method;
            action.Performed += method;
            action.Cancelled += method;
        }
    }

    public void Remove(T listener)
    {
        if (!_listeners.Remove(listener))
            return;

        foreach (var (action, method) in map.Actions.Zip(methodsOf(listener)))
        {
            action.Started -= method;
            action.Performed -= method;
            action.Cancelled -= method;
        }
    }

    public void ReplaceAll(T? listener)
    {
        while (_listeners.Count > 0)
            Remove(_listeners[0]);
        Add(listener);
    }
}
