/*
 * Draws stars from two rings with equal numbers of points: the tips at radius 1 and, half a step
 * further round, the points between them at the inset radius. Star clamps the settings and makes
 * both rings. StarOutline weaves them into one closed line, while StarMesh lays them end to end
 * with the centre last, the order on which CreateStarShapeMesh relies.
 */
using Engine.Rendering;

namespace Orvex.EditorUtilities;

// A star's inset is the radius of the points between its tips.
public static partial class Gizmos2D
{
    private const int MostTips = 25;
    private const float LeastInset = 0.1f;
    /// <summary>
    /// Above 1, the points between reach further out than the tips.
    /// </summary>
    private const float MostInset = 2f;

    public static void PassStarShapeParameters(ref int sideCount, ref float inset) =>
        (sideCount, inset) = (Math.Clamp(sideCount, FewestSides, MostTips), Math.Clamp(inset, LeastInset, MostInset));

    public static void DrawWireStar(Vector2 position, Vector2 size, int sideCount, float inset, Color color) =>
        DrawWireStar(position, Rotation.Identity, size, sideCount, inset, color);

    public static void DrawWireStar(
        Vector2 position, Rotation rotation, Vector2 size, int sideCount, float inset, Color color) =>
        Outline(StarOutline(sideCount, inset), Place(position, rotation, size), color);

    public static void DrawWireStar(
        Affine2D matrix, Vector2 offset, Vector2 size, int sideCount, float inset, Color color) =>
        Outline(StarOutline(sideCount, inset), Place(matrix, offset, size), color);

    public static void DrawSolidStar(Vector2 position, Vector2 size, int sideCount, float inset, Color color) =>
        DrawSolidStar(position, Rotation.Identity, size, sideCount, inset, color);

    /// <summary>
    /// The size goes in twice: the placement scales by it, while the mesh only reads its signs to
    /// choose the winding.
    /// </summary>
    public static void DrawSolidStar(
        Vector2 position, Rotation rotation, Vector2 size, int sideCount, float inset, Color color) =>
        DrawGLMesh(StarMesh(sideCount, inset, size), Place(position, rotation, size), color);

    public static void DrawSolidStar(
        Affine2D matrix, Vector2 offset, Vector2 size, int sideCount, float inset, Color color) =>
        DrawGLMesh(StarMesh(sideCount, inset, size), Place(matrix, offset, size), color);

    private static (Vector2[] Tips, Vector2[] Between) Star(int sideCount, float inset)
    {
        PassStarShapeParameters(ref sideCount, ref inset);
        // Five tips stand at 0, 72, 144, 216 and 288 degrees, and the points between at 36, 108,
        // 180, 252 and 324.
        return (GetPointsOnCircle(sideCount, false, 1f), GetPointsOnCircle(sideCount, true, inset));
    }

    private static Vector2[] StarOutline(int sideCount, float inset)
    {
        var (tips, between) = Star(sideCount, inset);
        // Each tip is followed by the point after it; one ring drawn after the other would give
        // two polygons joined by a line, not a star.
        return [.. tips.SelectMany((tip, i) => new[] { tip, between[i] })];
    }

    private static Mesh StarMesh(int sideCount, float inset, Vector2 size)
    {
        var (tips, between) = Star(sideCount, inset);
        return CreateStarShapeMesh([.. tips, .. between, Vector2.Zero], size);
    }
}
