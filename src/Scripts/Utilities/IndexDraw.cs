/// <summary>Draws indexes at random, each once, before any comes round again.</summary>
public sealed class IndexDraw
{
    private readonly List<int> _drawn = [];

    /// <summary>The item at the next index; null when there is none, or when that item is missing.</summary>
    public T? Draw<T>(T?[] items)
        where T : class => Next(items.Length) is var index and >= 0 ? items[index] : null;

    /// <summary>-1 when there is nothing to draw from.</summary>
    public int Next(int count)
    {
        if (count <= 0)
            return -1;

        if (_drawn.Count >= count)
            _drawn.Clear();

        int index;
        do
            index = Rng.Range(0, count);
        while (_drawn.Contains(index));
        _drawn.Add(index);
        return index;
    }

    /// <summary>Lets every index come round again.</summary>
    public void Clear() => _drawn.Clear();
}
