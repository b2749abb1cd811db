/*
 * Draws lines, discs and outlines with world-space gizmos, but measured in screen pixels. Callers
 * give points whose y runs down from the top, and ToWorld turns them into world points just before
 * drawing. DrawWindow starts from world points instead and converts them first. Without a main
 * camera nothing is drawn.
 */
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Draws camera guides in pixels, counted from the top left of the main camera's view.</summary>
public static class CameraGizmoGUIUtilities
{
    private const float WindowLineWidth = 2f;

    public static Vector3 WorldToGUIPoint(Camera camera, Vector3 worldPoint) =>
        FlipY(camera.WorldToScreenPoint(worldPoint));

    /// <summary>
    /// The orthographic size is half the view's height: 1080 pixels at a size of 5 give 108 pixels
    /// per unit.
    /// </summary>
    public static float GetPixelPerUnit(Camera camera) => Screen.Height / (2f * camera.OrthographicSize);

    public static void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        if (Camera.Main is not { } camera)
            return;

        var previousColor = Gizmos.Color;
        Gizmos.Color = color;
        var across = (to - from).Normalized.Perpendicular;
        // Strands lie one pixel apart: a width of 2 draws at offsets 0 and 1, and a width of 0
        // draws nothing.
        for (var strand = 0; strand < width; strand++)
            Gizmos.DrawLine(ToWorld(camera, from + across * strand), ToWorld(camera, to + across * strand));
        Gizmos.Color = previousColor;
    }

    public static void DrawWireDisc(Vector2 center, float radius, Color color)
    {
        if (Camera.Main is not { } camera)
            return;

        var previousColor = Gizmos.Color;
        Gizmos.Color = color;
        Gizmos.DrawWireCircle(ToWorld(camera, center), radius / GetPixelPerUnit(camera));
        Gizmos.Color = previousColor;
    }

    public static void DrawSolidDisc(Vector2 center, float radius, Color color)
    {
        // A radius of 3 draws rings of 3, 2 and 1 pixels.
        for (var ring = radius; ring > 0f; ring--)
            DrawWireDisc(center, ring, color);
    }

    /// <summary>Outlines the part of the view between two world points.</summary>
    internal static void DrawWindow(Vector2 min, Vector2 max, Color color)
    {
        if (Camera.Main is not { } camera)
            return;

        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (WorldToGUIPoint(camera, corners[i - 1]), WorldToGUIPoint(camera, corners[i]));
            DrawLine(from, to, color, WindowLineWidth);
        }
    }

    private static Vector2 ToWorld(Camera camera, Vector2 guiPoint) => camera.ScreenToWorldPoint(FlipY(guiPoint));

    /// <summary>
    /// Flipping twice gives the same point back, so one method serves both directions.
    /// </summary>
    private static Vector2 FlipY(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);
}
