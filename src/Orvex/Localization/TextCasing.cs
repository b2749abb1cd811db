using System.Globalization;

namespace Orvex.Localization;

/// <summary>Puts a text into the case that its style asks for.</summary>
public static class TextCasing
{
    /// <param name="culture">Matters for the dotted and dotless i of Turkish.</param>
    public static string ApplyTo(this LocalizeUIText.Style style, string text, CultureInfo culture) => style switch
    {
        LocalizeUIText.Style.ToUpper => text.ToUpper(culture),
        LocalizeUIText.Style.ToLower => text.ToLower(culture),
        _ => text,
    };
}
