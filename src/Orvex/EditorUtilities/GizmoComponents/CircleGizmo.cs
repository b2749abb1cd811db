/*
 * Draws a circle by its authored size or by the object's circle collider, whose bounds are in
 * world units and so need no scaling here; if that collider is missing, the radius is zero.
 */
using Engine.Physics;

namespace Orvex.EditorUtilities;

/// <summary>Marks its object with a circle, whose size is its radius.</summary>
public sealed class CircleGizmo : ColliderSuportedGizmos
{
    public override Vector2 Size =>
        UsesCollider ? GetComponent<CircleCollider>()?.Bounds.Extents.XY ?? Vector2.Zero : base.Size;

    protected override bool HasShapeOf(Collider? collider) => collider is CircleCollider;

    protected override void DrawBorder() => Gizmos2D.DrawWireCircle(Position, Transform.Rotation, Size, BorderColor);

    protected override void DrawFill() => Gizmos2D.DrawSolidCircle(Position, Transform.Rotation, Size, FillColor);
}
