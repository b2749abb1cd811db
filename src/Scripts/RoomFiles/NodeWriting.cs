/*
 * Turns plain values into content nodes, so that code can build the same kind of tree that is read
 * from a file. Every method extends a source line and stamps it on the node it makes, which lets a
 * later error point at the text the node came from. The small writers nest: a point is built from
 * a pair, and a pair from numbers.
 */
using System.Globalization;
using Engine.Assets;

/// <summary>Writes content nodes that carry the line of whatever they were made from.</summary>
public static class NodeWriting
{
    public static ScalarNode Text(this SourceLine line, string text) => new(line, text, isQuoted: true);

    public static ScalarNode Flag(this SourceLine line, bool value) => new(line, value ? "true" : "false");

    /// <summary>
    /// A culture with decimal commas would otherwise write 1.5 as "1,5".
    /// </summary>
    public static ScalarNode Number(this SourceLine line, float value) =>
        new(line, value.ToString(CultureInfo.InvariantCulture));

    public static ListNode Pair(this SourceLine line, Vector2 pair) =>
        new(line, [line.Number(pair.X), line.Number(pair.Y)]);

    /// <summary>
    /// The point narrows to its X and Y for the pair, then Z is appended: (1, 2, 3) becomes [1, 2,
    /// 3].
    /// </summary>
    public static ListNode Point(this SourceLine line, Vector3 point) =>
        new(line, [.. line.Pair(point), line.Number(point.Z)]);

    public static ListNode List(this SourceLine line, IEnumerable<ContentNode> items) => new(line, [.. items]);

    /// <summary>Keys without a value are left out.</summary>
    public static MapNode Map(this SourceLine line, params (string Key, ContentNode? Value)[] entries) => new(line,
    [
        .. entries.Where(entry => entry.Value is not null)
            .Select(entry => new MapEntry(new ScalarNode(entry.Value!.Line, entry.Key), entry.Value)),
    ]);
}
