using System.Text.RegularExpressions;

namespace Engine.Assets;

/// <summary>
/// One use of a template file: fills in its <c>$(parameters)</c> and ties its <c>$references</c> to that use's ids.
/// A reference thereby keeps the meaning it had where it was written, however deep it is passed or merged.
/// </summary>
internal sealed partial class TemplateUse(IdScope scope)
{
    private readonly Dictionary<string, ContentNode> _values = [];

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Parameter { get; }

    /// <summary>Gives each declared parameter its argument or its default.</summary>
    public void Declare(MapNode parameters, MapNode arguments)
    {
        foreach (var (name, fallback) in parameters)
        {
            var isRequired = fallback is ScalarNode { Text: "", IsQuoted: false };
            _values[name.Text] = arguments.Find(name.Text) ?? (isRequired
                ? throw arguments.Error($"the parameter '{name}' of {name.Line} needs a value under 'with'")
                : Apply(fallback));
        }
    }

    public ContentNode Apply(ContentNode node) => node switch
    {
        ListNode list => new ListNode(list.Line, [.. list.Select(Apply)]),
        MapNode map => new MapNode(map.Line, [.. map.Select(Apply)]),
        ScalarNode scalar when scalar.Text.Contains('$') => Fill(scalar),
        _ => node,
    };

    private MapEntry Apply(MapEntry entry) =>
        new(entry.Key.Text.Contains('$') ? Fill(entry.Key).AsScalar() : entry.Key, Apply(entry.Value));

    private ContentNode Fill(ScalarNode scalar)
    {
        var first = Parameter.Match(scalar.Text);
        if (first.Length == scalar.Text.Length)
            return ValueOf(first);

        // In `$(door).Open` the reference is the argument's, so it is looked up where the argument was written.
        var owner = first is { Success: true, Index: 0 } ? ValueOf(first).AsScalar().Scope : null;
        var text = Parameter.Replace(scalar.Text, match => ValueOf(match).AsText());
        return new ScalarNode(scalar.Line, text, scalar.IsQuoted) { Scope = owner ?? scope };

        ContentNode ValueOf(Match match) => _values.GetValueOrDefault(match.Groups[1].Value)
            ?? throw scalar.Line.Unknown("parameter", match.Groups[1].Value, _values.Keys);
    }
}
