/*
 * Builds a mesh once, at creation, by triangulating the collider's outline and giving each vertex
 * the same translucent blue.
 */
using Engine.Physics;
using Engine.Rendering;
using Orvex.NavMesh2D;

/// <summary>Tints the area of its box or polygon collider blue.</summary>
public sealed class WaterMesh : Behaviour
{
    private static readonly Color Tint = new(0f, 0f, 1f, 0.25f);

    protected override void OnCreate()
    {
        var outline = GetComponent<Collider>() switch
        {
            PolygonCollider polygon => polygon.Points,
            BoxCollider box => CornersOf(box.Offset, box.Size / 2f),
            _ => [],
        };
        // Any other collider, or none, gives an empty outline and so no mesh.
        if (outline.Length == 0 || !TryGetComponent<MeshRenderer>(out var renderer))
            return;

        renderer.Mesh = new Mesh(outline, Triangulator.Triangulate(outline))
        {
            Colors = Array.ConvertAll(outline, static _ => Tint),
        };
    }

    /// <summary>
    /// Clockwise from the top left: a half of (2, 1) about the origin gives (-2, 1), (2, 1), (2,
    /// -1), (-2, -1).
    /// </summary>
    private static Vector2[] CornersOf(Vector2 centre, Vector2 half) =>
        [centre + new Vector2(-half.X, half.Y), centre + half, centre + new Vector2(half.X, -half.Y), centre - half];
}
