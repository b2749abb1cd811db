/*
 * Holds colours by name and turns content nodes into Color values. Of finds the palette file and
 * Read fills a new palette from it through AddGroup; ContentBinder then uses ReadColour for the
 * colours it binds. AddGroup reads its values with ReadColour too, so an entry may name a colour
 * that was read before it, but not one that comes later.
 */
using System.Globalization;

namespace Engine.Assets;

/// <summary>The named colours of <c>palette.yaml</c>, and the written forms of a colour.</summary>
public sealed class Palette
{
    public const string FileName = "palette.yaml";

    private const string Forms = "a colour: a palette name, hex such as ffb347 (quoted if with '#'), or [r, g, b, a]";

    private readonly Dictionary<string, Color> _colours = [];

    /// <summary>
    /// Can be shared, because only Read adds colours, and only to a palette it has just made.
    /// </summary>
    public static Palette Empty { get; } = new();

    public IEnumerable<string> Names => _colours.Keys;

    public static Palette Of(ContentFolder content) =>
        content.Find(FileName)?.Decode(static file => Read(file.ReadYaml())) ?? Empty;

    /// <summary>Reads <c>name: colour</c> pairs. Those inside a group are named <c>group.name</c>.</summary>
    public static Palette Read(ContentNode file)
    {
        var palette = new Palette();
        palette.AddGroup("", file.AsMap());
        return palette;
    }

    public Color? Find(string name) => _colours.TryGetValue(name, out var colour) ? colour : null;

    /// <summary>Reads a name or hex, with or without an opacity (<c>amber 50%</c>), or a list of channels.</summary>
    public Color ReadColour(ContentNode node)
    {
        if (node is ListNode { Count: 3 or 4 } list)
        {
            var opacity = list.Count == 4 ? list[3].AsFloat() : 1f;
            return new Color(list[0].AsFloat(), list[1].AsFloat(), list[2].AsFloat(), opacity);
        }

        if (node is not ScalarNode { IsNull: false } scalar)
            throw node.Expected(Forms);

        var words = scalar.Text.Split(' ', 2, StringSplitOptions.TrimEntries);
        // Hex may come with or without its #. The palette is asked first, so a name that also
        // reads as hex means the named colour.
        var asHex = "#" + words[0].TrimStart('#');
        if (!_colours.TryGetValue(words[0], out var colour) && !Color.TryParse(asHex, out colour))
            throw _colours.Count == 0 ? node.Expected(Forms) : node.Line.Unknown("colour", words[0], _colours.Keys);
        if (words.Length == 1)
            return colour;

        // The opacity scales the colour's own: at 50%, an alpha of 0.5 becomes 0.25.
        return words[1].EndsWith('%') && float.TryParse(words[1][..^1], CultureInfo.InvariantCulture, out var percent)
            ? new Color(colour.R, colour.G, colour.B, colour.A * percent / 100f)
            : throw node.Expected("an opacity such as 50% after the colour");
    }

    private void AddGroup(string prefix, MapNode group)
    {
        foreach (var (name, value) in group)
        {
            // A text colour inside ui is stored as ui.text, and its neighbours in the group have
            // to use that full name as well.
            if (value is MapNode inner)
                AddGroup($"{prefix}{name}.", inner);
            else
                _colours[prefix + name] = ReadColour(value);
        }
    }
}
