namespace Engine.Scenes;

/// <summary>
/// A borrowed list for the length of a <c>using</c> block; lets re-entrant code work without allocating.
/// </summary>
public readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new((_spare ??= []).TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        _spare!.Push(Items);
    }
}
