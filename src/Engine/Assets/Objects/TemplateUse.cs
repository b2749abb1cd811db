using System.Text.RegularExpressions;

namespace Engine.Assets;

/// <summary>
/// One use of a template file: fills in its <c>$(parameters)</c> and ties its <c>$references</c> to that use's ids.
/// A reference thereby keeps the meaning it had where it was written, however deep it is passed or merged.
/// </summary>
internal sealed partial class TemplateUse
{
    private readonly IdScope _scope;

    // Made only for a template that has parameters: a room uses hundreds of templates, most of them without.
    private Dictionary<string, ContentNode>? _values;

    public TemplateUse(IdScope scope) => _scope = scope;

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Parameter { get; }

    /// <summary>Gives each declared parameter its argument or its default.</summary>
    public void Declare(MapNode parameters, MapNode arguments)
    {
        foreach (var (name, fallback) in parameters)
        {
            var isRequired = fallback is ScalarNode { Text: "", IsQuoted: false };
            _values ??= [];
            _values[name.Text] = arguments.Find(name.Text) ?? (isRequired
                ? throw arguments.Error($"the parameter '{name}' of {name.Line} needs a value under 'with'")
                : Apply(fallback));
        }
    }

    /// <summary>The node with its parameters filled in; what holds none is passed on as it is, not copied.</summary>
    public ContentNode Apply(ContentNode node) => node switch
    {
        ListNode list => ApplyEach(list, static (use, node) => use.Apply(node)) is { } items
            ? new ListNode(list.Line, items)
            : list,
        MapNode map => ApplyEach(map, static (use, entry) => use.Apply(entry)) is { } entries
            ? new MapNode(map.Line, entries)
            : Unlayered(map),
        ScalarNode scalar when scalar.Text.Contains('$') => Fill(scalar),
        _ => node,
    };

    /// <summary>A map merged from layers is copied all the same, as a copy forgets its layers.</summary>
    private static MapNode Unlayered(MapNode map) => map.TopLayer == map ? map : new MapNode(map.Line, [.. map]);

    /// <summary>The items with their parameters filled in, or null if that changed none of them.</summary>
    private T[]? ApplyEach<T>(IReadOnlyList<T> items, Func<TemplateUse, T, T> apply)
    {
        T[]? changed = null;
        for (var i = 0; i < items.Count; i++)
        {
            var applied = apply(this, items[i]);
            if (changed is null && EqualityComparer<T>.Default.Equals(applied, items[i]))
                continue;

            if (changed is null)
            {
                changed = new T[items.Count];
                for (var before = 0; before < i; before++)
                    changed[before] = items[before];
            }

            changed[i] = applied;
        }

        return changed;
    }

    private MapEntry Apply(MapEntry entry) =>
        new(entry.Key.Text.Contains('$') ? Fill(entry.Key).AsScalar() : entry.Key, Apply(entry.Value));

    private ContentNode Fill(ScalarNode scalar)
    {
        // Most are plain references, which only need to know where they were written.
        if (!scalar.Text.Contains("$(", StringComparison.Ordinal))
            return new ScalarNode(scalar.Line, scalar.Text, scalar.IsQuoted) { Scope = _scope };

        return FillParameters(scalar);
    }

    private ContentNode FillParameters(ScalarNode scalar)
    {
        var first = Parameter.Match(scalar.Text);
        if (first.Length == scalar.Text.Length)
            return ValueOf(first);

        // In `$(door).Open` the reference is the argument's, so it is looked up where the argument was written.
        var owner = first is { Success: true, Index: 0 } ? ValueOf(first).AsScalar().Scope : null;
        var text = Parameter.Replace(scalar.Text, match => ValueOf(match).AsText());
        return new ScalarNode(scalar.Line, text, scalar.IsQuoted) { Scope = owner ?? _scope };

        ContentNode ValueOf(Match match) => _values?.GetValueOrDefault(match.Groups[1].Value)
            ?? throw scalar.Line.Unknown("parameter", match.Groups[1].Value, _values?.Keys ?? Enumerable.Empty<string>());
    }
}
