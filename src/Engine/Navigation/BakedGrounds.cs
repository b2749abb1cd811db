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

    private readonly Dictionary<GroundKey, BakedGround> _entries = [];
    private long _uses;

    public int Count => _entries.Count;

    /// <summary>
    /// The baked ground for the key. One that is not known is baked by the given step on another thread, while the
    /// game goes on: it is pure geometry, and a room's took up to 50 ms.
    /// </summary>
    public BakedGround Baked(GroundKey key, float agentRadius, Func<Region> bake)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            if (_entries.Count >= Capacity)
                ForgetLeastRecent();
            entry = new BakedGround(Task.Run(() => BakedGround.Bake(bake, agentRadius)));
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
}
