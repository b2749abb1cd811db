/*
 * Grades a push along the box's width, from full force at maxForceLocation to the least at
 * minForceLocation, both given as fractions from the left edge. PointAt turns such fractions into
 * world points, which serve the force calculation as well as the public corner properties.
 */
using Engine.Physics;

/// <summary>Pushes towards the local left of a box. Turn the object to blow any other way.</summary>
[Requires(typeof(BoxCollider))]
public sealed class ExternalForceLinear : GradedExternalForce
{
    private BoxCollider? _boxCollider;

    public Vector3 TopLeft => PointAt(0f, 1f);

    public Vector3 TopRight => PointAt(1f, 1f);

    public Vector3 BottomLeft => PointAt(0f, 0f);

    public Vector3 BottomRight => PointAt(1f, 0f);

    public Vector3 MaxPointPositionTop => PointAt(maxForceLocation, 1f);

    public Vector3 MaxPointPositionBottom => PointAt(maxForceLocation, 0f);

    public Vector3 MinPointPositionTop => PointAt(minForceLocation, 1f);

    public Vector3 MinPointPositionBottom => PointAt(minForceLocation, 0f);

    protected override BoxCollider ForceCollider => _boxCollider ??= RequireComponent<BoxCollider>();

    protected override void OnValidate() => ForceCollider.IsTrigger = true;

    protected override Vector3 CalculateForce(Transform affected, bool isInForceArea)
    {
        if (!isInForceArea)
            return Vector3.Zero;

        var up = Transform.Up;
        // The second vector is the box's own right, so this is how far the body lies to the left
        // of the full-force line, whatever the rotation. With width 10, scale 1 and the default
        // places the range is 6; a body 3 to the left gets a fall-off of 0.5.
        var downwind = Vector2.Dot(MaxPointPositionTop - affected.Position, new Vector2(up.Y, -up.X));
        var range = (maxForceLocation - minForceLocation) * Transform.LocalScale.X * ForceCollider.Size.X;

        // With both places the same there is no fall-off.
        var fallOff = range == 0f ? 0f : Scalar.Clamp(downwind, 0f, range) / range;
        return -Transform.Right * Strength(fallOff);
    }

    /// <summary>
    /// Local space is centred on the box, hence the 0.5: in a box of 10 by 4, PointAt(0.8, 1) is
    /// the local point (3, 2).
    /// </summary>
    private Vector3 PointAt(float across, float up) => Transform.TransformPoint(
        new Vector3(ForceCollider.Size.X * (Scalar.Clamp01(across) - 0.5f), ForceCollider.Size.Y * (up - 0.5f)));
}
