using Engine.Assets;

/// <summary>
/// The meanings of a picture's characters. A room's legend lies over its location's, and that over the world's.
/// </summary>
public sealed class RoomFileLegend
{
    private const string Reserved = ".#=_|";

    private readonly Dictionary<string, LegendEntry> _entries;

    public RoomFileLegend(ContentNode? written, RoomFileLegend? inherited, ContentBinder binder)
    {
        _entries = inherited is null ? [] : new(inherited._entries);
        foreach (var (key, value) in written?.AsMap() ?? Enumerable.Empty<MapEntry>())
        {
            if (key.Text is [var symbol] && Reserved.Contains(symbol))
                throw key.Error($"each of {Reserved} has a fixed meaning; pick another character");
            _entries[key.Text] = new LegendEntry(Resolve(value), binder);
        }

        Symbols = _entries.Where(entry => entry.Key.Length == 1)
            .ToDictionary(entry => entry.Key[0], entry => entry.Value);
    }

    /// <summary>The entries that can be drawn. Those with longer names are only there to be built on.</summary>
    public IReadOnlyDictionary<char, LegendEntry> Symbols { get; }

    private MapNode Resolve(ContentNode value)
    {
        if (value is ScalarNode name)
        {
            if (_entries.GetValueOrDefault(name.Text) is { } entry)
                return entry.Written;

            // Templates lie in folders; a bare name one slip away from an entry is that entry misspelt.
            if (!name.Text.Contains('/') && _entries.Keys.Any(key => Spelling.IsSlipOf(name.Text, key)))
                throw name.Unknown("legend entry", _entries.Keys);
            return name.Line.Map(("template", name));
        }

        var written = value.AsMap();
        if (written.Find("like")?.AsScalar() is not { } like)
            return written;

        var model = _entries.GetValueOrDefault(like.Text) ?? throw like.Unknown("legend entry", _entries.Keys);
        return written.Over(model.Written);
    }
}
