using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Shows a band through given points. Scroll its texture with the offset of the material's main texture.
/// </summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] public List<Vector2> Points { get; private set; } = [];

    /// <summary>The points are places in the world, not in the object's own space.</summary>
    [Authored] public bool InWorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    [Authored] public bool IsLoop { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var area = Extent.Around(CollectionsMarshal.AsSpan(Points), Width);
            return InWorldSpace ? BoundsOfWorld(area) : BoundsOfLocal(area);
        }
    }

    public override void Draw(DrawList list)
    {
        if (InWorldSpace)
            list.Transform = Affine2D.Identity;
        DrawRibbon(list, CollectionsMarshal.AsSpan(Points), IsLoop);
    }
}
