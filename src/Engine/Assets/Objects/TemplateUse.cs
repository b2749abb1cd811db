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
        var text = scalar.Text;
        var (filled, copied, owner) = (default(string), 0, default(IdScope));
        foreach (var match in Parameter.EnumerateMatches(text))
        {
            var value = ValueOf(scalar, text.AsSpan(match.Index + 2, match.Length - 3));
            if (match.Length == text.Length)
                return value;

            // In `$(door).Open` the reference is the argument's, so it is looked up where the argument was written.
            if (match.Index == 0)
                owner = value.AsScalar().Scope;
            filled = string.Concat(filled.AsSpan(), text.AsSpan(copied, match.Index - copied), value.AsText());
            copied = match.Index + match.Length;
        }

        filled = filled is null ? text : string.Concat(filled, text.AsSpan(copied));
        return new ScalarNode(scalar.Line, filled, scalar.IsQuoted) { Scope = owner ?? _scope };
    }

    private ContentNode ValueOf(ScalarNode scalar, ReadOnlySpan<char> name) =>
        _values is not null && _values.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var value)
            ? value
            : throw scalar.Line.Unknown("parameter", name.ToString(), _values?.Keys ?? Enumerable.Empty<string>());
}
