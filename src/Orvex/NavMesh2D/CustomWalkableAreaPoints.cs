/*
 * Produces flat walkable quads as temporary input for baking a navigation surface. The slabs lie
 * at fixed world positions, whatever the transform of this object, while the patch is placed
 * relative to it. The caller receives the created objects and has to destroy them after use.
 */
using Engine.Rendering;
using static Orvex.NavMesh2D.NavMesh2DConversion;
using static Orvex.NavMesh2D.NavMesh2DUtilities;

namespace Orvex.NavMesh2D;

/// <summary>A sample generator: three by three slabs about the origin, and one authored patch.</summary>
public sealed class CustomWalkableAreaPoints : WalkableAreaGenerator
{
    private static readonly Vector3 SlabSize = new(50f, 0.1f, 25f);

    [Authored] private Vector2 patchPosition;
    [Authored] private Vector2 patchSize;

    public override List<SceneObject> CreateWalkableAreaObject()
    {
        var areas = new List<SceneObject>();
        for (var column = -1; column <= 1; column++)
        {
            for (var row = -1; row <= 1; row++)
                areas.Add(CreateQuad(SlabAt(column, row), SlabSize, "Custom Scripted Ground"));
        }

        // A patch without area in either direction is left out.
        if (patchSize is { X: > 0f, Y: > 0f })
        {
            var position = PositionTo3D(Transform.TransformPoint(patchPosition));
            areas.Add(CreateQuad(position, ScaleTo3D(patchSize), "Numeric Walkable Area"));
        }

        return areas;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.DrawWireBox(Transform.Position.XY + patchPosition, patchSize);
    }

    /// <summary>
    /// Steps of one full slab make neighbours meet edge to edge: centres at x -50, 0 and 50 cover
    /// -75 to 75.
    /// </summary>
    private static Vector3 SlabAt(int column, int row) => new(column * SlabSize.X, 0f, row * SlabSize.Z);

    private static SceneObject CreateQuad(Vector3 position, Vector3 scale, string name) =>
        Create3dObject(CreatePolyQuadMesh(), position, Rotation.Identity, scale, name);
}
