using System.Xml.Linq;
using Baker.Art.Markup;
using SkiaSharp;

namespace Baker.Art;

/// <summary>
/// Lights a shape from its outline alone: <c>rim="colour dx dy [softness]"</c> paints the edges that face that way,
/// <c>glow="colour radius"</c> puts a halo behind it (both take several, split by semicolons), <c>blur="radius"</c>
/// softens it, and <c>blend</c> says how it meets what is already drawn.
/// </summary>
public static class Effects
{
    internal static readonly string[] Attributes = ["rim", "glow", "blur", "blend"];

    public static bool AreOn(XElement element) => Attributes.Any(name => element.Attribute(name) is not null);

    /// <summary>The paint that gives a canvas layer the element's effects.</summary>
    public static SKPaint LayerPaint(XElement element)
    {
        SKImageFilter? filter = null;
        foreach (var (colour, numbers) in Entries(element, "rim"))
        {
            var rim = numbers is [var x, var y, .. { Length: < 2 } softness]
                ? Rim(colour, x, y, softness.FirstOrDefault())
                : throw element.Fault("a rim is 'colour dx dy' and an optional softness");
            filter = SKImageFilter.CreateBlendMode(SKBlendMode.SrcATop, filter, rim);
        }

        foreach (var (colour, numbers) in Entries(element, "glow"))
        {
            var halo = numbers is [var radius]
                ? SKImageFilter.CreateDropShadowOnly(0, 0, radius, radius, colour)
                : throw element.Fault("a glow is 'colour radius'");
            filter = SKImageFilter.CreateBlendMode(SKBlendMode.DstOver, filter, halo);
        }

        if (element.Number("blur", 0) is > 0 and var blur)
            filter = SKImageFilter.CreateBlur(blur, blur, filter);

        return new SKPaint { ImageFilter = filter, BlendMode = BlendMode(element) };
    }

    /// <summary>What is left of the shape when a copy, moved away from the light, is cut out of it.</summary>
    private static SKImageFilter Rim(SKColor colour, float x, float y, float softness)
    {
        using var tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        return SKImageFilter.CreateBlendMode(
            SKBlendMode.DstOut,
            SKImageFilter.CreateColorFilter(tint),
            SKImageFilter.CreateDropShadowOnly(-x, -y, softness, softness, SKColors.Black));
    }

    private static SKBlendMode BlendMode(XElement element) => element.Text("blend") switch
    {
        null => SKBlendMode.SrcOver,
        "atop" => SKBlendMode.SrcATop,
        "behind" => SKBlendMode.DstOver,
        "erase" => SKBlendMode.DstOut,
        "add" => SKBlendMode.Plus,
        var other => throw element.Fault($"'{other}' is not a blend; choose atop, behind, erase or add"),
    };

    private static IEnumerable<(SKColor, float[])> Entries(XElement element, string attribute)
    {
        foreach (var entry in element.Text(attribute)?.Split(';', StringSplitOptions.TrimEntries) ?? [])
        {
            yield return entry.Split(' ', 2) is [var first, var rest]
                && ColourNames.TryParse(first, out var colour)
                && SvgElements.TryParseNumbers(rest) is { } numbers
                    ? (colour, numbers)
                    : throw element.Fault($"'{attribute}' takes a colour and then numbers, not '{entry}'");
        }
    }
}
