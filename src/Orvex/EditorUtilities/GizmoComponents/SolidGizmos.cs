/*
 * Splits drawing into a fill and a border, which subclasses supply, and picks between them by
 * style.
 */
namespace Orvex.EditorUtilities;

/// <summary>A gizmo with an inside and a border.</summary>
public abstract class SolidGizmos : GizmoBase
{
    public enum DrawStyle
    {
        Border = 0,
        Fill = 1,
        Both = 2,
    }

    [Authored] public DrawStyle DrawingStyle { get; set; } = DrawStyle.Both;

    [Authored] public Color BorderColor { get; set; } = Color.White;

    [Authored] public Color FillColor { get; set; } = Color.Gray.WithAlpha(0.5f);

    protected override void DrawGizmos()
    {
        // Both passes the two tests. The fill goes first so that the border lies over it.
        if (DrawingStyle != DrawStyle.Border)
            DrawFill();
        if (DrawingStyle != DrawStyle.Fill)
            DrawBorder();
    }

    protected abstract void DrawBorder();

    protected abstract void DrawFill();
}
