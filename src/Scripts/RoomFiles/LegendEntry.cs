using Engine.Assets;

/// <summary>What a character of a room's picture stands for: an object, and how it is put into its cells.</summary>
public sealed class LegendEntry
{
    private static readonly string[] OwnKeys =
        ["like", "area", "anchor", "offset", "over", "counts", "saveId", "quest", "mapSign"];

    private static readonly Dictionary<string, Vector2> Anchors = new()
    {
        ["floor"] = new(0.5f, 0f),
        ["center"] = new(0.5f, 0.5f),
        ["ceiling"] = new(0.5f, 1f),
        ["left"] = new(0f, 0.5f),
        ["right"] = new(1f, 0.5f),
        ["bottomLeft"] = new(0f, 0f),
        ["topLeft"] = new(0f, 1f),
    };

    public LegendEntry(MapNode written, ContentBinder binder)
    {
        // A misspelt key of the entry's own would reach the object and be held against the object's keys alone.
        foreach (var (key, _) in written)
        {
            if (!OwnKeys.Contains(key.Text) && ObjectKeys.IsUnknown(key.Text))
                throw key.Unknown("key", [.. OwnKeys, .. ObjectKeys.All]);
        }

        Written = written;
        IsArea = written.Find("area")?.AsBool() ?? false;
        Offset = written.Find("offset") is { } offset ? binder.Bind<Vector3>(offset) : default;
        Anchor = Anchors[OneOf("anchor", Anchors.Keys)?.Text ?? (IsArea ? "center" : "floor")];
        Counts = OneOf("counts", RoomContentUtils.Contents);
        if (written.Find("over") is { } over)
            Over = over.AsText() is [var symbol] ? symbol : throw over.Expected("one character");
        if (written.Find("position") is { } position)
            throw position.Error("the picture gives the position; shift it with 'offset'");
    }

    public MapNode Written { get; }

    /// <summary>The object's description, as for a child in any scene.</summary>
    public MapNode Body => Written.Without(OwnKeys);

    /// <summary>Whether touching cells make one object.</summary>
    public bool IsArea { get; }

    /// <summary>Where the object's origin is within its cells, from 0 to 1.</summary>
    public Vector2 Anchor { get; }

    /// <summary>Whether it is an area laid on the floor, as a surface is.</summary>
    public bool LiesAlongTheFloor => IsArea && Anchor == Anchors["floor"];

    public Vector3 Offset { get; }

    /// <summary>The ground or area that the character hides in the picture.</summary>
    public char Over { get; } = RoomPicture.Air;

    public ScalarNode? Counts { get; }

    public ContentNode? SaveId => Written.Find("saveId");

    public ContentNode? Quest => Written.Find("quest");

    public ContentNode? MapSign => Written.Find("mapSign");

    private ScalarNode? OneOf(string key, IEnumerable<string> valid) =>
        Written.Find(key)?.AsScalar() is not { } value ? null
        : valid.Contains(value.Text) ? value
        : throw value.Unknown($"value of '{key}'", valid);
}
