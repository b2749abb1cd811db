namespace Engine.Assets;

/// <summary>
/// Goes through the items of a list or a map by index. Loading a room reads thousands of nodes, and a boxed enumerator
/// for each would be garbage.
/// </summary>
public struct ItemEnumerator<T>(IReadOnlyList<T> items)
{
    private int _index = -1;

    public readonly T Current => items[_index];

    public bool MoveNext() => ++_index < items.Count;
}
