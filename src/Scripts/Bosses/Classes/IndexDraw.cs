/// <summary>Draws indexes at random, each once, before any comes round again.</summary>
public sealed class IndexDraw
{
    private readonly List<int> _drawn = [];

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
}
