using Engine.Physics;
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>A rectangular influence area.</summary>
public sealed class RectangleInfluencePointTrigger : InfluencePointTrigger
{
    [Authored] private Vector2 _outsideSize = new(25f, 15f);
    [Authored] private Vector2 _coreSize = new(15f, 10f);

    private Bounds OutsideBounds => BoundsOf(_outsideSize);

    private Bounds CoreBounds => BoundsOf(_coreSize);

    public override float GetOutsideRange() => DistanceToEdge(OutsideBounds);

    public override float GetCoreRange() => DistanceToEdge(CoreBounds);

    protected override void AddTrigger()
    {
        if (OutsideBounds.Size.Length > 0f)
            GetOrAddTrigger<BoxCollider>().Size = _outsideSize;
    }

    protected override void OnValidate()
    {
        _outsideSize = Vector2.Max(_outsideSize, Vector2.Zero);
        _coreSize = Vector2.Min(Vector2.Max(_coreSize, Vector2.Zero), _outsideSize);
        CenterOffset = new Bounds(Vector3.Zero, _coreSize).ClosestPoint(CenterOffset);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = CameraGuideColors.Focus;
        Gizmos.DrawWireBox(Transform.Position, OutsideBounds.Size);
        Gizmos.DrawWireBox(Transform.Position, CoreBounds.Size);
    }

    private static float DistanceToSide(float offset, float extent, float direction) =>
        direction == 0f ? float.PositiveInfinity : (MathF.CopySign(extent, direction) - offset) / direction;

    private Bounds BoundsOf(Vector2 size) => new(Transform.Position, size * Transform.LocalScale.XY);

    private float DistanceToEdge(Bounds box)
    {
        var (offset, direction) = (Center - box.Center, DirectionToTarget);
        return MathF.Min(
            DistanceToSide(offset.X, box.Extents.X, direction.X), DistanceToSide(offset.Y, box.Extents.Y, direction.Y));
    }
}
