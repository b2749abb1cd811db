/*
 * Turns one legend entry drawn at one spot of a room into the node of a scene object. The drawing
 * supplies the cell, area and line; Describe then copies the entry's body, fills its blanks with
 * the area's measurements and lays position and save id over it.
 */
using System.Text.RegularExpressions;
using Engine.Assets;

/// <summary>One object that a room's picture places.</summary>
/// <param name="Cell">The first of its cells, from the lower left.</param>
/// <param name="Area">What it covers, in the room's own space.</param>
public sealed partial record Placement(LegendEntry Entry, Vector2Int Cell, Rect Area, SourceLine Line)
{
    /// <summary>
    /// With an anchor of zero this is the area's lower left corner, moved by the entry's offset.
    /// </summary>
    public Vector3 Position => Entry.Offset + (Area.Min + Area.Size * Entry.Anchor);

    /// <summary>
    /// Matches a blank such as $(width); group 1 holds the bare name.
    /// </summary>
    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Blank { get; }

    /// <summary>The object as a child of its room.</summary>
    public MapNode Describe()
    {
        var values = Line.Map(
            ("size", Line.Pair(Area.Size)),
            ("width", Line.Number(Area.Width)),
            ("height", Line.Number(Area.Height)));
        // Null when the entry has no save id, and Map then leaves the key out.
        var saveId = Entry.SaveId is null
            ? null
            : Line.Map(("useAdditionalInfo", Line.Flag(true)), ("additionalInfo", Entry.SaveId));
        return Line.Map(("position", Line.Point(Position)), ("EntitySaveIdCreator", saveId))
            .Over(FillIn(Entry.Body, values).AsMap());
    }

    /// <summary>
    /// Builds new nodes down the tree and leaves the entry's body as it was, since other placements
    /// share it. Map keys are not filled.
    /// </summary>
    private static ContentNode FillIn(ContentNode node, MapNode values)
    {
        // A text that is nothing but a blank becomes the value node itself, so "$(size)" turns
        // into a list of two numbers. In a longer text each blank is replaced by the value's text,
        // and the result is quoted.
        return node switch
        {
            MapNode map => new MapNode(map.Line, [.. map.Select(e => e with { Value = FillIn(e.Value, values) })]),
            ListNode list => list.Line.List(list.Select(item => FillIn(item, values))),
            ScalarNode scalar when Blank.Match(scalar.Text) is { Success: true } blank =>
                blank.Length == scalar.Text.Length
                    ? ValueOf(blank)
                    : scalar.Line.Text(Blank.Replace(scalar.Text, match => ValueOf(match).AsText())),
            _ => node,
        };

        ContentNode ValueOf(Match blank) => values.Find(blank.Groups[1].Value)
            ?? throw node.Line.Unknown("value", blank.Groups[1].Value, values.Select(value => value.Key.Text));
    }
}
