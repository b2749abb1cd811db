/*
 * Measures an influence area whose centre may lie off the middle of its circles. Both ranges run
 * from Center towards the camera's target to a circle around the object's position, so with an
 * offset they change as the target moves around. GetInfluenceAt blends between the two.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>A round influence area.</summary>
public sealed class CircleInfluencePointTrigger : InfluencePointTrigger
{
    [Authored] private float outsideRadius = 15f;
    [Authored] private float coreRadius = 10f;

    public override Vector3 Center => Transform.Position + CenterOffset * ScalingMultiplier;

    /// <summary>
    /// The larger scale keeps the circles round: scales 2 and 3 turn radius 15 into 45.
    /// </summary>
    private float ScalingMultiplier => MathF.Max(Transform.LocalScale.X, Transform.LocalScale.Y);

    private float OutsideRange => outsideRadius * ScalingMultiplier;

    private float CoreRange => coreRadius * ScalingMultiplier;

    public override float GetOutsideRange() => DistanceToCircle(OutsideRange);

    public override float GetCoreRange() => DistanceToCircle(CoreRange);

    protected override void AddTrigger()
    {
        if (OutsideRange > 0f)
            GetOrAddTrigger<CircleCollider>().Radius = outsideRadius;
    }

    protected override void OnValidate()
    {
        // The order matters, since the outer radius bounds the core and the core then bounds the
        // offset.
        outsideRadius = MathF.Max(outsideRadius, 0f);
        coreRadius = Scalar.Clamp(coreRadius, 0f, outsideRadius);
        CenterOffset = Vector3.ClampLength(CenterOffset, coreRadius);
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = CameraGuideColors.Focus;
        Gizmos.DrawWireCircle(Transform.Position, OutsideRange);
        Gizmos.DrawWireCircle(Transform.Position, CoreRange);
    }

    private float DistanceToCircle(float radius)
    {
        var offset = CenterOffset.XY * ScalingMultiplier;
        if (offset == Vector2.Zero)
            return radius;

        var along = Vector2.Dot(offset, DirectionToTarget);
        // Solves |offset + t * direction| = radius for t. With offset (6, 0) and radius 10, a
        // target to the right gives 10 - 6 = 4 and one to the left 10 + 6 = 16. Max avoids the
        // root of a negative number when the centre lies outside the circle.
        return MathF.Sqrt(MathF.Max(0f, along * along + radius * radius - offset.LengthSquared)) - along;
    }
}
