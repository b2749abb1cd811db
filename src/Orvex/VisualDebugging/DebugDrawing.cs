/*
 * Builds its shapes from single lines handed to Gizmos.KeepLine, each with the caller's colour and
 * duration.
 */
using Engine.Rendering;

namespace Orvex.VisualDebugging;

/// <summary>Marks that stay for a while, in the view that shows gizmos only.</summary>
public static class DebugDrawing
{
    public static void DrawCrosshatch(Vector2 position, float size, Color color, float duration)
    {
        var (across, up) = (Vector2.Right * (size / 2f), Vector2.Up * (size / 2f));
        Gizmos.KeepLine(position - across, position + across, color, duration);
        Gizmos.KeepLine(position - up, position + up, color, duration);
    }

    public static void DrawDrawRectangle(Vector2 position, Vector2 size, Color color, float duration)
    {
        var area = Rect.FromCenter(position, size);
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)];
        // The remainder closes the outline: after corner 3 comes (3 + 1) % 4 = 0.
        for (var i = 0; i < corners.Length; i++)
            Gizmos.KeepLine(corners[i], corners[(i + 1) % corners.Length], color, duration);
    }
}
