/*
 * Gives a gradient written as a paint an id and returns the url reference that replaces it. Define
 * builds a definition the first time it sees a text and adds it to the element given to the
 * constructor; the same text later gets the same id. Colours must be resolved to hex beforehand,
 * which Expander does before calling Define.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>
/// Turns paints such as <c>linear($sky; $far 0.7; $near)</c> into gradient definitions. Numbers before the first stop
/// place the gradient in the drawing's units; without them it spans the shape, downwards or from the centre.
/// </summary>
internal sealed class InlineGradients(XElement definitions)
{
    /// <summary>
    /// Keyed by the resolved text, so paints written with different names share a gradient if their
    /// colours come out the same.
    /// </summary>
    private readonly Dictionary<string, string> _ids = [];

    public static bool IsGradient(string paint) =>
        paint.StartsWith("linear(", StringComparison.Ordinal) || paint.StartsWith("radial(", StringComparison.Ordinal);

    public string Define(string paint)
    {
        if (!_ids.TryGetValue(paint, out var id))
        {
            // The count is read before the entry is stored, so ids start at 0 and do not repeat
            // within this instance.
            _ids[paint] = id = $"inline-gradient-{_ids.Count}";
            definitions.Add(Build(paint, id));
        }

        return $"url(#{id})";
    }

    private static XElement Build(string paint, string id)
    {
        var kind = paint[..paint.IndexOf('(')];
        var stops = paint[(kind.Length + 1)..].TrimEnd(')').Split(';');
        var gradient = new XElement(SvgElements.Namespace + $"{kind}Gradient", new XAttribute("id", id));
        // A first part made of numbers is the placement; it is then removed so that it is not read
        // as a stop.
        if (SvgElements.TryParseNumbers(stops[0]) is { } place)
        {
            string[] names = kind == "linear" ? ["x1", "y1", "x2", "y2"] : ["cx", "cy", "r"];
            if (place.Length != names.Length)
                throw new FormatException($"a {kind} gradient is placed by '{string.Join(' ', names)}'");

            gradient.SetAttributeValue("gradientUnits", "userSpaceOnUse");
            gradient.Add(names.Zip(place, (name, value) => new XAttribute(name, value)));
            stops = stops[1..];
        }
        else if (kind == "linear")
        {
            // SVG's default linear gradient runs from left to right; these ends turn it downwards.
            // A radial one is centred by default and needs nothing.
            gradient.Add(new XAttribute("x2", 0), new XAttribute("y2", 1));
        }

        // Stops without an offset are spread by position: three get 0, 0.5 and 1. An explicit
        // offset does not shift the others, and a lone stop gets 0.
        gradient.Add(stops.Select((stop, index) => BuildStop(stop, index / (float)Math.Max(stops.Length - 1, 1))));
        return gradient;
    }

    private static XElement BuildStop(string stop, float offset)
    {
        var words = SvgElements.Words(stop);
        if (words.Length is not (1 or 2)
            || !ColourNames.TryParse(words[0], out var colour)
            || (words.Length == 2 && !SvgElements.TryParse(words[1], out offset)))
        {
            throw new FormatException($"a gradient stop is a colour and an optional offset, not '{stop.Trim()}'");
        }

        return new XElement(
            SvgElements.Namespace + "stop",
            new XAttribute("offset", offset),
            new XAttribute("stop-color", ColourNames.ToText(colour.WithAlpha(byte.MaxValue))),
            new XAttribute("stop-opacity", ((SKColorF)colour).Alpha));
    }
}
