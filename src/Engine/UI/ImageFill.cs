namespace Engine.UI;

/// <summary>Which way an image fills up.</summary>
public enum ImageFill
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}
