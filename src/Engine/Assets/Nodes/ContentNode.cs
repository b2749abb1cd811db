using System.Globalization;

namespace Engine.Assets;

/// <summary>A value of a YAML file that knows its line. Nodes never change, so files can share them.</summary>
public abstract class ContentNode(SourceLine line)
{
    public SourceLine Line { get; } = line;

    /// <summary>Whether the value was left out, or written as <c>null</c> or <c>~</c>.</summary>
    public virtual bool IsNull => false;

    /// <exception cref="ContentException">The text is not a single well-formed YAML document.</exception>
    public static ContentNode Parse(string yaml, string fileName) => NodeReader.Read(yaml, fileName);

    public ContentException Error(string problem) => Line.Error(problem);

    /// <summary>The node as a map; nothing at all counts as an empty one.</summary>
    public MapNode AsMap() =>
        this as MapNode ?? (IsNull ? new MapNode(Line, []) : throw Expected("'key: value' pairs"));

    /// <summary>The node as a list; nothing counts as an empty one, and a lone value as a list of one.</summary>
    public ListNode AsList() => this as ListNode ?? new ListNode(Line, IsNull ? [] : [this]);

    public ScalarNode AsScalar() => this is ScalarNode { IsNull: false } scalar ? scalar : throw Expected("a value");

    public string AsText() => AsScalar().Text;

    public float AsFloat() => Text() switch
    {
        ".inf" => float.PositiveInfinity,
        "-.inf" => float.NegativeInfinity,
        var text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) => number,
        _ => throw Expected("a number"),
    };

    public int AsInt() =>
        int.TryParse(Text(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Expected("a whole number");

    public bool AsBool() => Text() switch
    {
        "true" => true,
        "false" => false,
        _ => throw Expected("true or false"),
    };

    /// <summary>The fault of this node not having the form that its place calls for.</summary>
    public ContentException Expected(string what) => Error($"expected {what}, found " + this switch
    {
        { IsNull: true } => "nothing",
        ScalarNode scalar => $"'{scalar.Text}'",
        ListNode list => $"a list of {list.Count}",
        _ => "'key: value' pairs",
    });

    private string? Text() => (this as ScalarNode)?.Text;
}
