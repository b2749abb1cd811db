namespace Orvex.Attributes;

/// <summary>Tells an inspector to draw a line, with or without a title, above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string? title, int lineHeight) : Attribute
{
    private const int minLineHeight = 1;
    private const int maxLineHeight = 11;

    public SeparatorAttribute(int lineHeight = minLineHeight)
        : this(null, lineHeight)
    {
    }

    public string? Title => title;

    public int LineHeight => Math.Clamp(lineHeight, minLineHeight, maxLineHeight);
}
