/*
 * Searches the root canvases for the graphic that a pointer at a pixel meets first. At keeps the
 * hit of the canvas that ranks highest, and Below walks a canvas's tree from the last child to the
 * first, children before their parent. LetsPointerIn cuts a whole branch off before anything in it
 * is tested.
 */
namespace Engine.UI;

/// <summary>Finds the graphic that a pointer would press.</summary>
public static class HitTest
{
    /// <summary>The topmost graphic that takes pointers at a pixel of the screen.</summary>
    public static Graphic? At(Vector2 pixel)
    {
        (Canvas Canvas, Graphic Graphic)? best = null;
        foreach (var canvas in UiWorld.Current.Canvases)
        {
            // Only a canvas that outranks the best hit so far is searched, and one without a hit
            // leaves that result standing.
            if (canvas.IsRoot && (best is null || IsOver(canvas, best.Value.Canvas))
                && Below(canvas.Transform, canvas.ScreenToWorld(pixel)) is { } graphic)
                best = (canvas, graphic);
        }

        return best?.Graphic;
    }

    private static bool IsOver(Canvas canvas, Canvas other) => Rank(canvas).CompareTo(Rank(other)) > 0;

    /// <summary>
    /// Tuples compare from left to right, so (true, 0, 0, 1) beats (false, 5, 9, 9), and Seniority
    /// settles only ties in the rest.
    /// </summary>
    private static (bool, int, int, long) Rank(Canvas canvas) =>
        (canvas.Camera?.IsOverlay == true, (int)canvas.SortingLayer, canvas.SortingOrder, canvas.Seniority);

    private static Graphic? Below(Transform node, Vector2 point)
    {
        if (!LetsPointerIn(node, point))
            return null;

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Below(node.GetChild(i), point) is { } hit)
                return hit;
        }

        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true, TakesPointer: true } graphic
                && graphic.UiRect.Rect.Contains(node.InverseTransformPoint(point)))
                return graphic;
        }

        return null;
    }

    private static bool LetsPointerIn(Transform node, Vector2 point)
    {
        // A scale of zero has no inverse that could carry the point into the node's space.
        if (!node.SceneObject.IsActive || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
            return false;

        foreach (var component in node.SceneObject.Components)
        {
            if (component is Canvas { Enabled: false } or PointerGate { Enabled: false }
                or UiGroup { Enabled: true, BlocksPointer: false })
                return false;
            if (component is RectMask { Enabled: true } mask && !mask.Area.Contains(node.InverseTransformPoint(point)))
                return false;
        }

        return true;
    }
}
