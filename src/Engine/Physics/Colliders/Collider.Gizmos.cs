/*
 * Draws the outlines of a collider's pieces, except filled ones, in a colour that tells triggers
 * from solids.
 */
using Engine.Rendering;

namespace Engine.Physics;

public abstract partial class Collider
{
    private static readonly Color SolidGizmo = new(0.45f, 1f, 0.5f);
    private static readonly Color TriggerGizmo = new(1f, 0.8f, 0.3f);

    protected internal override void OnDrawGizmos()
    {
        // A collider merged into a composite is not in the world, so the composite draws instead.
        if (!IsInWorld)
            return;

        Gizmos.Color = IsTrigger ? TriggerGizmo : SolidGizmo;
        foreach (var piece in Pieces)
        {
            if (piece.Shape.Kind != ShapeKind.Fill)
                Gizmos.DrawOutline([.. Region.PolygonOf(piece.InWorld)]);
        }
    }
}
