/*
 * Holds the colours, type size and weight of a heading, with a switch each for the background and
 * the text. It only stores these choices and draws nothing itself.
 */
namespace Orvex.EditorUtilities;

/// <summary>How its object looks as a heading in a tool's list of objects.</summary>
public sealed class HiearchySeparator : Component
{
    [Authored] private FontSizeLevel _fontSize = FontSizeLevel.Large;

    public enum FontSizeLevel
    {
        Default = 0,
        Large = 1,
        XLarge = 2,
    }

    [Authored] public bool OverrideBackground { get; private set; } = true;

    [Authored] public Color BackgroundColor { get; private set; } = Color.Gray;

    [Authored] public bool OverrideText { get; private set; } = true;

    [Authored] public Color TextColor { get; private set; } = Color.White;

    [Authored] public bool UseBoldText { get; private set; } = true;

    /// <summary>
    /// A stored value outside the enum counts as the default size.
    /// </summary>
    public int FontSize => _fontSize switch
    {
        FontSizeLevel.Large => 14,
        FontSizeLevel.XLarge => 16,
        _ => 12,
    };
}
