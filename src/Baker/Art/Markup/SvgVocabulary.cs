/*
 * Decides which element and attribute names may appear in a drawing, and faults the rest by line.
 * Check tests values first, then the element's name, then its attributes. CheckAttributes also
 * serves callers with attributes of their own, such as SpritePainter, which pass them in beside
 * the shared styles.
 */
using System.Xml.Linq;

namespace Baker.Art.Markup;

/// <summary>Catches the misspellings that an SVG renderer would pass over in silence.</summary>
internal static class SvgVocabulary
{
    private static readonly HashSet<string> Shapes =
        ["g", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];

    private static readonly HashSet<string> Definitions =
        ["linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "filter", "symbol"];

    /// <summary>
    /// IsStyle and CheckAttributes both read this set, so a name added here is accepted on each
    /// checked shape and on sprites too.
    /// </summary>
    private static readonly HashSet<string> Styles =
    [
        "id", "transform", "fill", "fill-opacity", "fill-rule", "opacity", "color", "display", "stroke", "stroke-width",
        "stroke-opacity", "stroke-linecap", "stroke-linejoin", "stroke-dasharray", "stroke-dashoffset",
        "stroke-miterlimit", "clip-path", "clip-rule", "mask", "filter", .. Effects.Attributes,
    ];

    private static readonly HashSet<string> Geometry =
    [
        "d", "x", "y", "width", "height", "rx", "ry", "cx", "cy", "r", "x1", "y1", "x2", "y2", "points", "href",
        "pivot",
    ];

    public static bool IsStyle(XAttribute attribute) => Styles.Contains(attribute.Name.LocalName);

    public static void Check(XElement element)
    {
        SvgValues.Check(element);
        var name = element.Name.LocalName;
        // Definitions and names that start with "fe" leave here: their values have been checked,
        // but their attribute names are not.
        if (Definitions.Contains(name) || name.StartsWith("fe", StringComparison.Ordinal))
            return;

        if (!Shapes.Contains(name))
            throw element.Fault($"<{name}> is neither an SVG shape nor a <shape> of this file or its includes");

        CheckAttributes(element, Geometry);
        // Parsed only for the fault that a missing or malformed d raises, so the path is disposed
        // at once.
        if (name == "path")
            element.Outline("d").Dispose();
    }

    /// <summary>Attributes that begin with <c>data-</c> are left to whoever reads the drawing.</summary>
    public static void CheckAttributes(XElement element, IReadOnlyCollection<string> own)
    {
        // Local names are compared, so a prefixed href counts as href.
        foreach (var name in element.Attributes().Select(attribute => attribute.Name.LocalName))
        {
            if (!Styles.Contains(name) && !own.Contains(name) && !name.StartsWith("data-", StringComparison.Ordinal))
                throw element.Fault(Spelling.DescribeUnknown("attribute", name, Styles.Concat(own)));
        }
    }
}
