namespace Engine.Text;

/// <summary>Reads the only markup that text has: <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static class ColorTag
{
    public const string Closing = "</color>";

    private const string Opening = "<color=";

    /// <summary>Reads an opening tag at the start of a text. Anything malformed is no tag, and so is shown.</summary>
    public static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        length = text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && Color.TryParse(text[Opening.Length..(length - 1)], out color);
    }
}
