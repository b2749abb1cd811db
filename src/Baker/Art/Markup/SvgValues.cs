/*
 * Compares each attribute of an element with the form its name calls for, and faults the first
 * that does not fit. Lack holds the rules and returns a description of the expected value, which
 * Check builds into the message. Names without a rule pass unchecked.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>Catches attribute values that an SVG renderer would replace with a default, or draw as nothing.</summary>
internal static partial class SvgValues
{
    /// <summary>
    /// The colour names are read by reflection from the fields of SKColors, so the accepted words
    /// follow the library, in any letter case.
    /// </summary>
    private static readonly HashSet<string> PaintWords = new(
        typeof(SKColors).GetFields(BindingFlags.Public | BindingFlags.Static).Select(colour => colour.Name)
            .Concat(["none", "currentColor"]),
        StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Accepts any run of steps, such as "translate(4 2) rotate(30)", and an empty value too. It
    /// looks at the step names and the characters between the brackets.
    /// </summary>
    [GeneratedRegex(@"^(?:\s*(?:translate|scale|rotate|skewX|skewY|matrix)\s*\([-+\d.eE,\s]+\)[\s,]*)*$")]
    private static partial Regex Transforms { get; }

    /// <summary>
    /// Values are trimmed for the test but quoted as written. For points, "0 0 4" fails with three
    /// numbers, and unreadable text fails as well, because its null length never equals zero.
    /// </summary>
    public static void Check(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (Lack(name, attribute.Value.Trim()) is { } expected)
                throw element.Fault($"'{name}' should be {expected}, not '{attribute.Value}'");
        }
    }

    /// <summary>What the value should have been; null if it is sound.</summary>
    private static string? Lack(string attribute, string value) => attribute switch
    {
        "x" or "y" or "cx" or "cy" or "x1" or "y1" or "x2" or "y2" or "r" or "rx" or "ry" or "width" or "height"
            or "opacity" or "fill-opacity" or "stroke-opacity" or "stroke-width" or "stroke-dashoffset" =>
            SvgElements.TryParse(value.TrimEnd('%'), out _) ? null : "a number",
        "points" => SvgElements.TryParseNumbers(value)?.Length % 2 == 0 ? null : "pairs of numbers",
        "transform" => Transforms.IsMatch(value) ? null : "steps such as translate(4 2) rotate(30) scale(2)",
        "fill" or "stroke" or "color" or "stop-color" => IsPaint(value) ? null : "a colour, a gradient or none",
        "stroke-linecap" => value is "butt" or "round" or "square" ? null : "butt, round or square",
        "stroke-linejoin" => value is "miter" or "round" or "bevel" ? null : "miter, round or bevel",
        "fill-rule" or "clip-rule" => value is "nonzero" or "evenodd" ? null : "nonzero or evenodd",
        _ => null,
    };

    /// <summary>
    /// Only a value starting with # is parsed here. A url( reference passes by its prefix, and its
    /// id is looked up in SvgSource.DefinitionsFor.
    /// </summary>
    private static bool IsPaint(string value) =>
        value.StartsWith('#')
            ? ColourNames.TryParse(value, out _)
            : PaintWords.Contains(value) || value.StartsWith("url(", StringComparison.Ordinal)
                || value.StartsWith("rgb", StringComparison.Ordinal);
}
