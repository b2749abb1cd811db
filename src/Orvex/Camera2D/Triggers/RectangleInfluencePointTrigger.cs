/*
 * Works out how far an influence area reaches towards the target, for an outer and a core
 * rectangle. Both ranges go through DistanceToEdge, which follows DirectionToTarget from Center to
 * the edge of a box built afresh from the transform's present position and scale. OnValidate keeps
 * the core size within the outer one.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>A rectangular influence area.</summary>
public sealed class RectangleInfluencePointTrigger : InfluencePointTrigger
{
    [Authored] private Vector2 outsideSize = new(25f, 15f);
    [Authored] private Vector2 coreSize = new(15f, 10f);

    private Bounds OutsideBounds => BoundsOf(outsideSize);

    private Bounds CoreBounds => BoundsOf(coreSize);

    public override float GetOutsideRange() => DistanceToEdge(OutsideBounds);

    public override float GetCoreRange() => DistanceToEdge(CoreBounds);

    protected override void AddTrigger()
    {
        if (OutsideBounds.Size.Length > 0f)
            GetOrAddTrigger<BoxCollider>().Size = outsideSize;
    }

    protected override void OnValidate()
    {
        outsideSize = Vector2.Max(outsideSize, Vector2.Zero);
        coreSize = Vector2.Min(Vector2.Max(coreSize, Vector2.Zero), outsideSize);
        CenterOffset = new Bounds(Vector3.Zero, coreSize).ClosestPoint(CenterOffset);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = CameraGuideColors.Focus;
        Gizmos.DrawWireBox(Transform.Position, OutsideBounds.Size);
        Gizmos.DrawWireBox(Transform.Position, CoreBounds.Size);
    }

    /// <summary>
    /// A direction of 0 on an axis never reaches that side, so infinity lets the other axis win the
    /// Min.
    /// </summary>
    private static float DistanceToSide(float offset, float extent, float direction) =>
        direction == 0f ? float.PositiveInfinity : (MathF.CopySign(extent, direction) - offset) / direction;

    private Bounds BoundsOf(Vector2 size) => new(Transform.Position, size * Transform.LocalScale.XY);

    private float DistanceToEdge(Bounds box)
    {
        var (offset, direction) = (Center - box.Center, DirectionToTarget);
        // The nearer side is met first: from the middle of extents 12.5 by 7.5, direction (0.6,
        // 0.8) gives about 20.8 and 9.4, so 9.4.
        return MathF.Min(
            DistanceToSide(offset.X, box.Extents.X, direction.X), DistanceToSide(offset.Y, box.Extents.Y, direction.Y));
    }
}
