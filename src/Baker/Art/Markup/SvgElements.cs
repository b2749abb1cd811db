/*
 * Turns attribute text into strings, numbers, boxes and paths, and turns bad input into an
 * exception that names a source line. The line comes from an Origin annotation, which SvgSource
 * attaches while parsing and Derive passes on to elements made later. An absent attribute gives
 * null or a fallback, while one that is present but malformed is a fault. Numbers are read and
 * written with the invariant culture, so the machine's locale changes nothing.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>Reads the attributes of SVG elements, blaming the line that was written for whatever is wrong.</summary>
public static class SvgElements
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static ContentException Fault(this XElement element, string message)
    {
        // The nearest element upwards that carries an Origin takes the blame. If neither the
        // element nor an ancestor has one, First throws instead, so build new elements through
        // Derive.
        var origin = element.AncestorsAndSelf().Select(each => each.Annotation<Origin>()).OfType<Origin>().First();
        return origin.Line.Error(message);
    }

    public static bool Is(this XElement element, string name) => element.Name.LocalName == name;

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string RequiredText(this XElement element, string attribute) =>
        element.Text(attribute) ?? throw element.Fault($"<{element.Name.LocalName}> needs '{attribute}'");

    public static bool Flag(this XElement element, string attribute) => element.Text(attribute) is "true" or "1";

    public static float Number(this XElement element, string attribute, float otherwise) =>
        element.Numbers(attribute, 1)?[0] ?? otherwise;

    /// <summary>The attribute as exactly <paramref name="count"/> numbers, or null if it is absent.</summary>
    public static float[]? Numbers(this XElement element, string attribute, int count)
    {
        if (element.Text(attribute) is not { } text)
            return null;

        // Unreadable words and a wrong count end in the same fault: "4 x" and "4 2 1" both fail
        // when two numbers are asked for.
        return TryParseNumbers(text) is { } numbers && numbers.Length == count
            ? numbers
            : throw element.Fault($"'{attribute}' should be {count} number(s), not '{text}'");
    }

    /// <summary>An attribute written as "left top width height".</summary>
    public static SKRect? Box(this XElement element, string attribute) =>
        element.Numbers(attribute, 4) is { } box ? SKRect.Create(box[0], box[1], box[2], box[3]) : null;

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Outline(this XElement element, string attribute)
    {
        var data = element.RequiredText(attribute);
        return SKPath.ParseSvgPathData(data) ?? throw element.Fault($"'{attribute}' is not path data: '{data}'");
    }

    /// <summary>A copy without children that still knows where it was written.</summary>
    public static XElement EmptyCopy(this XElement element)
    {
        var copy = element.Derive(element.Name.LocalName);
        // Attributes that already belong to an element are cloned when added to another, so the
        // source element keeps its own.
        copy.Add(element.Attributes());
        return copy;
    }

    /// <summary>A new element that blames this one's line.</summary>
    internal static XElement Derive(this XElement element, string name)
    {
        var derived = new XElement(Namespace + name);
        if (element.Annotation<Origin>() is { } origin)
            derived.AddAnnotation(origin);

        return derived;
    }

    /// <summary>Removes the named attributes, once they have been acted on.</summary>
    internal static void Drop(this XElement element, params ReadOnlySpan<string> attributes)
    {
        foreach (var attribute in attributes)
            element.Attribute(attribute)?.Remove();
    }

    internal static string[] Words(string text) =>
        text.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);

    internal static bool TryParse(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// One bad word spoils the whole list and gives null, while text without any words gives an
    /// empty array.
    /// </summary>
    internal static float[]? TryParseNumbers(string text)
    {
        var words = Words(text);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!TryParse(words[i], out numbers[i]))
                return null;
        }

        return numbers;
    }

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros: 1.23456 becomes 1.235 and 2.50
    /// becomes 2.5.
    /// </summary>
    internal static string Format(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);

    internal sealed record Origin(SourceLine Line);
}
