namespace Engine.UI;

/// <summary>What a label does with a line that is wider than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Breaks it into more lines.</summary>
    Wrap,

    /// <summary>Lets it run over the edges.</summary>
    Spill,

    /// <summary>Makes the type smaller until it fits.</summary>
    Shrink,
}
