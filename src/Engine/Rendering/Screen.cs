namespace Engine.Rendering;

/// <summary>The picture that the game is drawn into, in pixels, without any black bars around it.</summary>
public static class Screen
{
    public static Vector2Int Size => RenderWorld.Current.ScreenSize;
    public static int Width => Size.X;
    public static int Height => Size.Y;
}
