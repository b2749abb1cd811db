/*
 * Paints a canvas by recursion: an object's own graphics go before its children's, so later
 * siblings cover earlier ones. Group alpha multiplies on the way down, and a mask clips its
 * object's graphics and everything below.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Walks the visible part of a canvas in drawing order.</summary>
internal static class CanvasPainter
{
    public static void Draw(DrawList list, Transform node, float alpha)
    {
        if (!node.SceneObject.IsActive)
            return;

        RectMask? mask = null;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Canvas { Enabled: false })
                return;
            // A group at 0.5 inside another at 0.5 draws at 0.25.
            if (component is UiGroup { Enabled: true } group)
                alpha *= group.Alpha;
            else if (component is RectMask { Enabled: true } found)
                mask = found;
        }

        if (alpha <= 0f)
            return;

        // Set before the children are walked, since each visited child replaces it.
        list.Transform = Affine2D.Of(node);
        if (mask is not null)
            list.PushClip(mask.Area);

        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Draw(list, alpha);
        }

        foreach (var child in node.Children)
            Draw(list, child, alpha);

        // Every early return comes before the push, so pushes and pops stay paired.
        if (mask is not null)
            list.PopClip();
    }
}
