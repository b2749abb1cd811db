namespace Engine.Text;

/// <summary>Where something sits in a larger rectangle.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Turns alignments into numbers.</summary>
public static class AlignmentExtensions
{
    private const int PlacesPerRow = 3;

    /// <summary>The place as shares of a rectangle: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new Vector2((int)alignment % PlacesPerRow, (int)alignment / PlacesPerRow) / 2f;
}
