using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The free spaces of the grounds baked lately, known again by their exact outlines. Rooms are visited over and over,
/// and baking one anew costs more memory and time than anything else in its start.
/// </summary>
internal sealed class BakedGrounds
{
    /// <summary>Enough for every room of the largest location, so going back and forth in one never bakes.</summary>
    public const int Capacity = 16;

    private readonly Dictionary<GroundKey, Entry> _entries = [];
    private long _uses;

    public int Count => _entries.Count;

    /// <summary>The walkable region for the key, baked by the given step unless it is known.</summary>
    public Region Baked(GroundKey key, Func<Region> bake) => Find(key, bake).Region;

    /// <summary>The path finder for the key's region with nothing carved out of it.</summary>
    public PathFinder Uncarved(GroundKey key, Func<Region> bake, float agentRadius)
    {
        var entry = Find(key, bake);
        return entry.Finder ??= new PathFinder(new FreeSpace(entry.Region.Grown(-agentRadius)));
    }

    private Entry Find(GroundKey key, Func<Region> bake)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            if (_entries.Count >= Capacity)
                ForgetLeastRecent();
            entry = new Entry(bake());
            _entries.Add(key, entry);
        }

        entry.LastUse = ++_uses;
        return entry;
    }

    private void ForgetLeastRecent()
    {
        var (oldest, oldestUse) = (default(GroundKey), long.MaxValue);
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUse < oldestUse)
                (oldest, oldestUse) = (key, entry.LastUse);
        }

        _entries.Remove(oldest!);
    }

    private sealed class Entry(Region region)
    {
        public Region Region { get; } = region;

        public PathFinder? Finder { get; set; }

        public long LastUse { get; set; }
    }
}
