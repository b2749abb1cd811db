namespace Orvex.Camera2D;

/// <summary>The side of a line that the view may not show.</summary>
public enum LocalRestrictionDirection
{
    Left,
    Right,
    Up,
    Down,
}
