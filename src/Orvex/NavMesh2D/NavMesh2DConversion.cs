/*
 * Translates positions, turns and collider sizes between the two planes by swapping the roles of y
 * and z. The scale methods pair with the meshes that stand in for colliders: box and circle meshes
 * have unit size, so their scale includes the collider's dimensions. Point-based shapes carry
 * their size in their points and need just the transform's scale.
 */
using Engine.Physics;

namespace Orvex.NavMesh2D;

/// <summary>Maps the world's xy plane onto the horizontal plane of navigation, and back.</summary>
public static class NavMesh2DConversion
{
    public static Vector3 PositionTo3D(Vector2 position, float defaultYValue = 0f) =>
        new(position.X, defaultYValue, position.Y);

    /// <summary>
    /// The height of the navigation point is dropped: (3, 7, 4) becomes (3, 4, 0).
    /// </summary>
    public static Vector3 PositionTo2D(Vector3 position, float defaultZValue = 0f) =>
        new(position.X, position.Z, defaultZValue);

    public static Vector3 ScaleTo3D(Vector2 scale, float defaultYScale = 1f) => new(scale.X, defaultYScale, scale.Y);

    /// <summary>A turn about the view axis is the opposite turn about the vertical one.</summary>
    public static Vector3 RotationTo3D(Vector3 angles) => new(0f, -angles.Z, 0f);

    public static Vector3 ScaleTo3DFromBoxCollider2D(BoxCollider collider, float defaultYScale = 1f) =>
        ScaleTo3D(collider.Transform.LocalScale.XY * collider.Size, defaultYScale);

    /// <summary>
    /// The larger axis decides, so the disc stays round. Scale (2, 3) with radius 0.5 gives a
    /// diameter of 3 * 2 * 0.5 = 3.
    /// </summary>
    public static Vector3 ScaleTo3DFromCircleCollider2D(CircleCollider collider, float defaultYScale = 1f)
    {
        var scale = collider.Transform.LocalScale;
        return ScaleTo3D(Vector2.One * (MathF.Max(scale.X, scale.Y) * 2f * collider.Radius), defaultYScale);
    }

    public static Vector3 ScaleTo3DFromPolygonCollider2D(PolygonCollider collider, float defaultYScale = 1f) =>
        ScaleTo3D(collider.Transform.LocalScale, defaultYScale);

    public static Vector3 ScaleTo3DFromEdgeCollider2D(EdgeCollider collider, float defaultYScale = 1f) =>
        ScaleTo3D(collider.Transform.LocalScale, defaultYScale);

    public static Vector3 ScaleTo3DFromCopositeCollider2D(CompositeCollider collider, float defaultYScale = 1f) =>
        ScaleTo3D(collider.Transform.LocalScale, defaultYScale);
}
