/*
 * Grades the push by a body's distance from the centre, and returns zero for a body that has left.
 * Only the X scale of the object enters into the radius.
 */
using Engine.Physics;

/// <summary>Pushes away from the centre of a circle.</summary>
[Requires(typeof(CircleCollider))]
public sealed class ExternalForceCircular : GradedExternalForce
{
    [Authored] private float forceRadius = 10f;

    private CircleCollider? _circleCollider;

    protected override CircleCollider ForceCollider => _circleCollider ??= RequireComponent<CircleCollider>();

    protected override void OnValidate()
    {
        ForceCollider.Radius = forceRadius;
        ForceCollider.IsTrigger = true;
    }

    protected override Vector3 CalculateForce(Transform affected, bool isInForceArea)
    {
        if (!isInForceArea)
            return Vector3.Zero;

        var outward = affected.Position - Transform.Position;
        var radius = ForceCollider.Radius * Transform.LocalScale.X;
        // With radius 10 and the default places, full force lies at distance 8 and the least at 2.
        // Distance 5 gives (5 - 8) / (2 - 8) = 0.5, halfway between the two.
        var fallOff = Scalar.InverseLerp(
            radius * Scalar.Clamp01(maxForceLocation), radius * Scalar.Clamp01(minForceLocation), outward.Length);
        return outward.Normalized * Strength(fallOff);
    }
}
