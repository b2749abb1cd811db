/*
 * Draws a rectangle by its authored size or by the object's box collider, whose size is multiplied
 * by the object's scale; if that collider is missing, the size is zero.
 */
using Engine.Physics;

namespace Orvex.EditorUtilities;

/// <summary>Marks its object with a rectangle.</summary>
public sealed class RectangleGizmo : ColliderSuportedGizmos
{
    public override Vector2 Size =>
        UsesCollider ? (GetComponent<BoxCollider>()?.Size ?? Vector2.Zero) * Transform.Scale.XY : base.Size;

    protected override bool HasShapeOf(Collider? collider) => collider is BoxCollider;

    protected override void DrawBorder() => Gizmos2D.DrawWireRectangle(Position, Transform.Rotation, Size, BorderColor);

    protected override void DrawFill() => Gizmos2D.DrawSolidRectangle(Position, Transform.Rotation, Size, FillColor);
}
