namespace Engine.Rendering;

/// <summary>The picture that the game is drawn into, in pixels, without any black bars around it.</summary>
public static class Screen
{
    public static Vector2Int Size => RenderWorld.Current.ScreenSize;
    public static int Width => Size.X;
    public static int Height => Size.Y;
    public static ScreenOrientation Orientation => RenderWorld.Current.Orientation;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea => RenderWorld.Current.SafeArea ?? new Rect(0f, 0f, Width, Height);

    public static IReadOnlyList<Rect> Cutouts => RenderWorld.Current.Cutouts;
}
