/*
 * Draws rectangles and regular polygons as outlines or fills. Each call makes fresh corner points
 * in unit space, builds a placement from a position or from a matrix and an offset, and hands both
 * to Outline or Fill. Sizes differ in meaning: a rectangle's is its full width and height, a
 * polygon's the radius of the circle through its corners. At a size of 1, a rectangle is 1 wide
 * and a four-sided polygon 2 from corner to opposite corner.
 */
using Engine.Rendering;

namespace Orvex.EditorUtilities;

// Rectangles and regular polygons.
public static partial class Gizmos2D
{
    /// <summary>
    /// Fewer than three corners enclose no area. Stars use the same lower limit for their tips.
    /// </summary>
    private const int FewestSides = 3;
    private const int MostSides = 10;

    /// <summary>
    /// Writes the clamped count back to the caller: 2 becomes 3 and 12 becomes 10.
    /// </summary>
    public static void PassNGonParameters(ref int sideCount) =>
        sideCount = Math.Clamp(sideCount, FewestSides, MostSides);

    public static void DrawWireRectangle(Vector2 position, Vector2 size, Color color) =>
        DrawWireRectangle(position, Rotation.Identity, size, color);

    public static void DrawWireRectangle(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        Outline(GetBoundsPoints(), Place(position, rotation, size), color);

    public static void DrawWireRectangle(Affine2D matrix, Vector2 offset, Vector2 size, Color color) =>
        Outline(GetBoundsPoints(), Place(matrix, offset, size), color);

    public static void DrawSolidRectangle(Vector2 position, Vector2 size, Color color) =>
        DrawSolidRectangle(position, Rotation.Identity, size, color);

    public static void DrawSolidRectangle(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        Fill(GetBoundsPoints(), Place(position, rotation, size), color);

    public static void DrawSolidRectangle(Affine2D matrix, Vector2 offset, Vector2 size, Color color) =>
        Fill(GetBoundsPoints(), Place(matrix, offset, size), color);

    public static void DrawWireNGon(Vector2 position, Vector2 size, int sideCount, bool reverse, Color color) =>
        DrawWireNGon(position, Rotation.Identity, size, sideCount, reverse, color);

    public static void DrawWireNGon(
        Vector2 position, Rotation rotation, Vector2 size, int sideCount, bool reverse, Color color) =>
        Outline(NGon(sideCount, reverse), Place(position, rotation, size), color);

    public static void DrawWireNGon(
        Affine2D matrix, Vector2 offset, Vector2 size, int sideCount, bool reverse, Color color) =>
        Outline(NGon(sideCount, reverse), Place(matrix, offset, size), color);

    public static void DrawSolidNGon(Vector2 position, Vector2 size, int sideCount, bool reverse, Color color) =>
        DrawSolidNGon(position, Rotation.Identity, size, sideCount, reverse, color);

    public static void DrawSolidNGon(
        Vector2 position, Rotation rotation, Vector2 size, int sideCount, bool reverse, Color color) =>
        Fill(NGon(sideCount, reverse), Place(position, rotation, size), color);

    public static void DrawSolidNGon(
        Affine2D matrix, Vector2 offset, Vector2 size, int sideCount, bool reverse, Color color) =>
        DrawSolidNGon(matrix, offset, Rotation.Identity, size, sideCount, reverse, color);

    /// <summary>
    /// The extra rotation turns the polygon about its own centre, wherever the offset puts that
    /// within the matrix's space.
    /// </summary>
    public static void DrawSolidNGon(
        Affine2D matrix, Vector2 offset, Rotation rotationOffset, Vector2 size, int sideCount, bool reverse,
        Color color) =>
        Fill(NGon(sideCount, reverse), Place(matrix, offset, size, rotationOffset), color);

    private static Vector2[] NGon(int sideCount, bool reverse)
    {
        // Clamps this method's own copy, so the polygon is in range whatever count is given and
        // the caller's value stays as it was.
        PassNGonParameters(ref sideCount);
        // Unreversed, the first corner points up, so four sides make a diamond; reversed, they
        // make an upright square.
        return GetPointsOnCircle(sideCount, reverse, 1f);
    }
}
