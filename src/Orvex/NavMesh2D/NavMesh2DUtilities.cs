/*
 * Turns 2D colliders into scene objects that carry a navigation patch. Each collider overload
 * picks a mesh and a matching scale, and a shared helper adds the position, turn and name before
 * the object is created. Meshes lie flat at height zero, so the vertical scale does not change
 * them. The objects are new and belong to the caller.
 */
using Engine.Navigation;
using Engine.Physics;
using static Orvex.NavMesh2D.NavMesh2DConversion;

namespace Orvex.NavMesh2D;

/// <summary>Builds the flat objects on the navigation plane from which a surface is baked.</summary>
public static class NavMesh2DUtilities
{
    private const int CirclePoints = 48;
    private const string DefaultName = "Cube";

    /// <summary>A square of side 1 about the origin.</summary>
    public static NavShape CreatePolyQuadMesh() => new(
        [new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>A disc of diameter 1 about the origin.</summary>
    public static NavShape CreatePolyDiscMesh(int numOfPoints)
    {
        // The rim has one point more than asked for: the last repeats the first at 360 degrees,
        // which lets the fan close without wrapping its indices.
        var rim = Enumerable.Range(0, numOfPoints + 1)
            .Select(i => Rotation.AroundAxis(Vector3.Up, 360f * i / numOfPoints) * new Vector3(0f, 0f, 0.5f));
        // Vertex 0 is the centre and the rim starts at 1. With 48 points the last triangle is 0,
        // 48, 49.
        var fan = Enumerable.Range(1, numOfPoints).SelectMany(i => new[] { 0, i, i + 1 });
        return new([Vector3.Zero, .. rim], [.. fan]);
    }

    /// <summary>
    /// The vertices keep the order of the points, because the triangle indices refer to that order.
    /// </summary>
    public static NavShape CreateMeshFromColliderPoints(Vector2[] points) =>
        new(Array.ConvertAll(points, point => PositionTo3D(point)), Triangulator.Triangulate(points));

    public static SceneObject Create3dObject(
        NavShape mesh, Vector3 position, Rotation rotation, Vector3 scale, string? name = null)
    {
        var created = new SceneObject(string.IsNullOrEmpty(name) ? DefaultName : name);
        created.AddComponent<NavPatch>().Shape = mesh;
        created.Transform.Position = position;
        created.Transform.Rotation = rotation;
        created.Transform.LocalScale = scale;
        return created;
    }

    public static SceneObject Create3dObjectFrom2DCollider(BoxCollider collider) =>
        Substitute(collider, CreatePolyQuadMesh(), ScaleTo3DFromBoxCollider2D(collider));

    /// <summary>
    /// The disc mesh has diameter 1, so the scale must be the collider's diameter and not its
    /// radius.
    /// </summary>
    public static SceneObject Create3dObjectFrom2DCollider(CircleCollider collider) =>
        Substitute(collider, CreatePolyDiscMesh(CirclePoints), ScaleTo3DFromCircleCollider2D(collider));

    public static SceneObject Create3dObjectFrom2DCollider(PolygonCollider collider) =>
        Substitute(collider, CreateMeshFromColliderPoints(collider.Points), ScaleTo3DFromPolygonCollider2D(collider));

    public static SceneObject Create3dObjectFrom2DCollider(EdgeCollider collider) =>
        Substitute(collider, CreateMeshFromColliderPoints(collider.Points), ScaleTo3DFromEdgeCollider2D(collider));

    /// <summary>One object for each of the composite's paths.</summary>
    public static List<SceneObject> Create3dObjectFrom2DCollider(CompositeCollider collider) =>
    [
        .. collider.Paths.Select(
            (path, index) => Substitute(collider, CreateMeshFromColliderPoints(path), Vector3.One, $"_Path_{index}")),
    ];

    /// <summary>
    /// The offset is in the collider's local space, so it goes through the transform before the
    /// change of plane. Just the turn about the view axis survives; the scale comes from the caller
    /// because it depends on how the mesh was built.
    /// </summary>
    private static SceneObject Substitute(Collider collider, NavShape mesh, Vector3 scale, string nameSuffix = "")
    {
        var position = PositionTo3D(collider.Transform.TransformPoint(collider.Offset));
        var rotation = Rotation.FromAngles(RotationTo3D(collider.Transform.Rotation.Angles));
        return Create3dObject(mesh, position, rotation, scale, collider.Name + nameSuffix);
    }
}
