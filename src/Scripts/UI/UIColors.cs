/// <summary>The colours that code gives to parts of the interface.</summary>
public static class UIColors
{
    /// <summary>
    /// Must stand above the transparent colours: static fields are set in the order of the text,
    /// and those two are derived from this one.
    /// </summary>
    public static readonly Color Default = Color.White;
    public static readonly Color Accent = new(1f, 0.95f, 0f);
    public static readonly Color Inactive = new(0.45f, 0.45f, 0.45f);
    public static readonly Color Inactive_Light = new(0.75f, 0.75f, 0.75f);
    public static readonly Color Inactive_Dark = new(0.32f, 0.32f, 0.32f);
    public static readonly Color Inactive_Darker = new(0.17f, 0.17f, 0.17f);
    public static readonly Color InactiveTransparent = Default.WithAlpha(0.45f);
    public static readonly Color InactiveTransparent_Light = Default.WithAlpha(0.75f);
    public static readonly Color Danger = new(0.9f, 0f, 0f);

    /// <summary>
    /// Halfway from white to the accent, which gives (1, 0.975, 0.5).
    /// </summary>
    public static Color Highlight => Color.Lerp(Default, Accent, 0.5f);

    public static Color HighlightTransparent => Highlight.WithAlpha(0.75f);
}
