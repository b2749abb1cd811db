using System.Collections;

namespace Engine.Assets;

/// <summary>One <c>key: value</c> pair of a map.</summary>
public readonly record struct MapEntry(ScalarNode Key, ContentNode Value);

/// <summary>A YAML mapping, in the order in which it was written.</summary>
public sealed class MapNode(SourceLine line, IReadOnlyList<MapEntry> entries)
    : ContentNode(line), IReadOnlyList<MapEntry>
{
    private MapNode? _topLayer;

    /// <summary>For code that writes content, such as a <see cref="SceneSource"/>.</summary>
    public MapNode(
        SourceLine line, (string Key, ContentNode Value) first, params (string Key, ContentNode Value)[] more)
        : this(line, [.. more.Prepend(first).Select(pair => new MapEntry(new(pair.Value.Line, pair.Key), pair.Value))])
    {
    }

    public int Count => entries.Count;

    private IReadOnlyList<MapEntry> Entries => entries;

    /// <summary>The map as it was last written, without what it inherited through <see cref="Over"/>.</summary>
    internal MapNode TopLayer => _topLayer ?? this;

    public MapEntry this[int index] => entries[index];

    /// <summary>The value of a key that must be there.</summary>
    public ContentNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public ContentNode? Find(string key)
    {
        foreach (var entry in this)
        {
            if (entry.Key.Text == key)
                return entry.Value;
        }

        return null;
    }

    /// <summary>Rejects every key but the given ones.</summary>
    public MapNode Allow(params string[] keys)
    {
        foreach (var (key, _) in this)
        {
            if (!keys.Contains(key.Text))
                throw key.Unknown("key", keys);
        }

        return this;
    }

    public MapNode Without(params string[] keys)
    {
        // A map of its own with none of the keys is already what a copy would be.
        if (_topLayer is null && !HasAny(keys))
            return this;

        var kept = new List<MapEntry>(entries.Count);
        foreach (var entry in this)
        {
            if (Array.IndexOf(keys, entry.Key.Text) < 0)
                kept.Add(entry);
        }

        return new(Line, kept);
    }

    /// <summary>This map laid over another: maps within merge key by key, and any other value replaces.</summary>
    public MapNode Over(MapNode inherited)
    {
        // Most objects of a room begin with no fields, or are placed with none, and nodes never change: either map
        // is then the merge as it stands.
        if (inherited.Count == 0)
            return this;
        if (entries.Count == 0)
            return new MapNode(Line, inherited.Entries) { _topLayer = TopLayer };

        var merged = new List<MapEntry>(inherited.Count + entries.Count);
        foreach (var entry in inherited)
            merged.Add(entry);
        foreach (var (key, value) in this)
        {
            // An inherited key is overridden only once, so that a second spelling of it is still found out.
            var index = IndexOf(merged, inherited.Count, key.Text);
            if (index < 0 || merged[index] != inherited[index])
                merged.Add(new(key, value));
            else if (value is MapNode upper && merged[index].Value is MapNode lower)
                merged[index] = new(key, upper.Over(lower));
            else
                merged[index] = new(key, value);
        }

        return new MapNode(Line, merged) { _topLayer = TopLayer };
    }

    /// <summary>Goes through the entries without making an enumerator on the heap: loading a room reads thousands.</summary>
    public ItemEnumerator<MapEntry> GetEnumerator() => new(entries);

    IEnumerator<MapEntry> IEnumerable<MapEntry>.GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => entries.GetEnumerator();

    private bool HasAny(string[] keys)
    {
        foreach (var entry in this)
        {
            if (Array.IndexOf(keys, entry.Key.Text) >= 0)
                return true;
        }

        return false;
    }

    private static int IndexOf(List<MapEntry> merged, int count, string key)
    {
        for (var i = 0; i < count; i++)
        {
            if (FieldName.Same(merged[i].Key.Text, key))
                return i;
        }

        return -1;
    }
}
