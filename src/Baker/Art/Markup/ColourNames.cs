using System.Text.RegularExpressions;
using Baker.Pipeline;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>
/// Turns colour names into colours: <c>$sky</c> from the drawing's own group of the palette, <c>$tower.sky</c>
/// from any other, <c>$sky~$near:0.3</c> for a mix, and <c>$sky/0.5</c> for opacity.
/// </summary>
public sealed partial class ColourNames(BakeJob job, string? palette)
{
    private const string Plain = @"(?:\$[A-Za-z][A-Za-z0-9]*(?:\.[A-Za-z][A-Za-z0-9]*)?|(?<!url\()#[0-9a-fA-F]{3,8}\b)";
    private const string Amount = @"-?\d*\.?\d+";

    /// <summary>Rewrites every colour in the text as <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    /// <exception cref="FormatException">A colour is unknown.</exception>
    public string Resolve(string text) => text.AsSpan().ContainsAny("$~/")
        ? Mixture().Replace(text, match => ToText(Mix(match)))
        : text;

    /// <summary>Reads a resolved colour. Skia's own parser expects the opacity first, not last.</summary>
    public static bool TryParse(string text, out SKColor colour) =>
        SKColor.TryParse(text is ['#', _, _, _, _, _, _, _, _] ? text[7..] + text[1..7] : text, out colour);

    internal static string ToText(SKColor colour) =>
        $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}"
        + (colour.Alpha == byte.MaxValue ? "" : $"{colour.Alpha:x2}");

    [GeneratedRegex($"(?<first>{Plain})(?:~(?<other>{Plain}):(?<share>{Amount}))*(?:/(?<opacity>{Amount}))?")]
    private static partial Regex Mixture();

    private SKColor Mix(Match match)
    {
        var colour = Find(match.Groups["first"].Value);
        foreach (var (other, share) in match.Groups["other"].Captures.Zip(match.Groups["share"].Captures))
            colour = Blend(colour, Find(other.Value), Fraction(share));

        var opacity = match.Groups["opacity"];
        return opacity.Success ? colour.WithAlpha((byte)MathF.Round(colour.Alpha * Fraction(opacity))) : colour;
    }

    private static float Fraction(Capture amount) =>
        SvgElements.TryParse(amount.ValueSpan, out var number) ? Math.Clamp(number, 0, 1) : 0;

    private static SKColor Blend(SKColor from, SKColor to, float share)
    {
        return new SKColor(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));

        byte Channel(byte first, byte second) => (byte)MathF.Round(float.Lerp(first, second, share));
    }

    private SKColor Find(string text)
    {
        if (text[0] == '#')
            return TryParse(text, out var written) ? written : throw new FormatException($"'{text}' is not a colour");

        var name = text[1..];
        var colour = (palette is null ? null : job.FindColour($"{palette}.{name}"))
            ?? job.FindColour(name)
            ?? throw new FormatException(Spelling.DescribeUnknown(
                "colour", name, job.ColourNames.Select(known => known.Replace($"{palette}.", ""))));
        return (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
    }
}
