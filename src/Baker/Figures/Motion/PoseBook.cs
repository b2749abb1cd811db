/*
 * Turns written poses into flat lists of settings, each a piece, a channel and a value, which
 * callers lay over a Pose in order. Read and ReadNamed call each other: a map first reads what it
 * is like and then adds its own words, while a list of names is looked up among the named poses.
 * Because later settings come last, a pose overrides what it builds on. Sways and gaits use the
 * same piece lookup, and sways the same words, so all three share one notation.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Baker.Figures;

/// <summary>Reads written poses, such as <c>{ like: crouch, body: r10 y-3, eyes: shut }</c>.</summary>
/// <param name="ownFile">Other files are libraries, which may speak of pieces that this figure does without.</param>
public sealed partial class PoseBook(Rig rig, MapNode namedPoses, string ownFile)
{
    private const string Like = "like";

    /// <summary>
    /// One word can set several channels: s1.2 gives ScaleX and ScaleY the value 1.2.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Letters = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["r"] = [Channel.Turn],
        ["s"] = [Channel.ScaleX, Channel.ScaleY],
        ["sx"] = [Channel.ScaleX],
        ["sy"] = [Channel.ScaleY],
        ["k"] = [Channel.Skew],
        ["a"] = [Channel.Opacity],
        ["b"] = [Channel.Bend],
        ["w"] = [Channel.Wave],
        ["c"] = [Channel.Curl],
        ["t"] = [Channel.Trail],
        ["z"] = [Channel.Depth],
    };

    /// <summary>
    /// Holds just the chain of names now being read, so two poses side by side may both build on a
    /// third.
    /// </summary>
    private readonly HashSet<string> _beingRead = [];

    public Rig Rig => rig;

    /// <summary>The figure with the pose called <c>rest</c> applied, which every clip starts from.</summary>
    public Pose Rest => new Pose(rig).With(Read(namedPoses.Find("rest")));

    public static string[] Words(ContentNode node) => node.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A pose is a map of pieces, or the names of other poses, the later laid over the earlier.</summary>
    public List<Setting> Read(ContentNode? node)
    {
        // An absent pose changes nothing, which also ends the chain of likes and lets a figure do
        // without a rest pose.
        if (node is null or { IsNull: true })
            return [];

        if (node is not MapNode map)
            return [.. Words(node).SelectMany(name => ReadNamed(name, node))];

        var settings = Read(map.Find(Like));
        foreach (var (name, words) in map.Without(Like))
        {
            if (FindPiece(name) is { } piece)
                settings.AddRange(Words(words).SelectMany(word => ReadWord(piece, word, words)));
        }

        return settings;
    }

    /// <summary>
    /// Null tells the caller to pass over the piece. The file is that of the name's own line, and a
    /// key found in both a figure and its base keeps the base's line after merging.
    /// </summary>
    public Piece? FindPiece(ScalarNode name) =>
        rig.Find(name.Text) ?? (name.Line.File == ownFile ? throw name.Unknown("piece", rig.Names) : null);

    public IEnumerable<Setting> ReadWord(Piece piece, string word, ContentNode place)
    {
        if (word is "show" or "hide")
            return [new Setting(piece, Channel.Shown, word == "show" ? 1f : 0f)];

        // Naming a child shows it and hides its siblings: with children open and shut, 'eyes:
        // shut' gives open 0 and shut 1. This is tried before letters and numbers, so a child
        // called x3 would win over the channel.
        if (piece.Children.Exists(child => child.Name == word))
            return piece.Children.Select(child => new Setting(child, Channel.Shown, child.Name == word ? 1f : 0f));

        var match = LetterAndNumber().Match(word);
        if (!match.Success || !Letters.TryGetValue(match.Groups[1].Value, out var channels))
        {
            throw place.Error($"'{word}' is not show, hide, a child of '{piece.Name}', "
                + $"or a number after one of {string.Join(' ', Letters.Keys)}");
        }

        var value = float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        return channels.Select(channel => new Setting(piece, channel, value));
    }

    private List<Setting> ReadNamed(string name, ContentNode place)
    {
        var pose = namedPoses.Find(name)
            ?? throw place.Line.Unknown("pose", name, namedPoses.Select(entry => entry.Key.Text));
        // If a is like b and b is like a, the second attempt to add a fails here, before the
        // recursion can run without end.
        if (!_beingRead.Add(name))
            throw place.Error($"the pose '{name}' is built on itself");

        var settings = Read(pose);
        _beingRead.Remove(name);
        return settings;
    }

    /// <summary>
    /// Takes y-3, sx1.2 and r.5, but not r1. since a digit must come last.
    /// </summary>
    [GeneratedRegex(@"^([a-z]+)(-?\d*\.?\d+)$")]
    private static partial Regex LetterAndNumber();
}
