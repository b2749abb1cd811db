namespace Orvex.Messaging;

/// <summary>
/// The listeners of an event that hundreds of objects of a room hear and all leave at once: leaving costs no memory,
/// where taking one out of a combined delegate copies all the others. Telling them goes to those who listened when it
/// began, in the order they came, as a combined delegate's call does.
/// </summary>
public sealed class ListenerList<T>
    where T : Delegate
{
    private readonly List<T> _listeners = [];

    // Made again only after a change, so that telling the same listeners again and again allocates nothing.
    private T[]? _snapshot;

    public void Add(T? listener)
    {
        if (listener is null)
            return;

        _listeners.Add(listener);
        _snapshot = null;
    }

    /// <summary>Removes the last equal listener, and tells whether there was one.</summary>
    public bool Remove(T? listener)
    {
        var index = listener is null ? -1 : _listeners.LastIndexOf(listener);
        if (index < 0)
            return false;

        _listeners.RemoveAt(index);
        _snapshot = null;
        return true;
    }

    public void Clear()
    {
        _listeners.Clear();
        _snapshot = null;
    }

    /// <summary>Those who listen now; the array is shared, so it must not be changed.</summary>
    public ReadOnlySpan<T> Snapshot() => _snapshot ??= [.. _listeners];
}
