/*
 * Draws circles and ellipses by placing one shared ring of points. A lone radius becomes an equal
 * size on both axes, a missing rotation becomes none, and the calls end in Outline for a border or
 * Fill for an inside. The matrix overloads put the circle at an offset within the matrix's space,
 * so it moves, turns and scales with that matrix.
 */
using Engine.Rendering;

namespace Orvex.EditorUtilities;

// A circle's size is its radius on each axis.
public static partial class Gizmos2D
{
    /// <summary>
    /// Sixty points, 6 degrees apart from the top. The array is built once and handed out for each
    /// circle, so nothing may write to it.
    /// </summary>
    private static readonly Vector2[] Circle = GetPointsOnCircle(RoundSamples, false, 1f);

    public static void DrawWireCircle(Vector2 position, float radius, Color color) =>
        DrawWireCircle(position, Vector2.One * radius, color);

    public static void DrawWireCircle(Vector2 position, Vector2 size, Color color) =>
        DrawWireCircle(position, Rotation.Identity, size, color);

    public static void DrawWireCircle(Vector2 position, Rotation rotation, float radius, Color color) =>
        DrawWireCircle(position, rotation, Vector2.One * radius, color);

    public static void DrawWireCircle(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        Outline(Circle, Place(position, rotation, size), color);

    public static void DrawWireCircle(Affine2D matrix, Vector2 offset, float radius, Color color) =>
        DrawWireCircle(matrix, offset, Vector2.One * radius, color);

    /// <summary>
    /// A size of (2, 1) gives an ellipse 4 wide and 2 high before the matrix applies.
    /// </summary>
    public static void DrawWireCircle(Affine2D matrix, Vector2 offset, Vector2 size, Color color) =>
        Outline(Circle, Place(matrix, offset, size), color);

    public static void DrawSolidCircle(Vector2 position, float radius, Color color) =>
        DrawSolidCircle(position, Vector2.One * radius, color);

    public static void DrawSolidCircle(Vector2 position, Vector2 size, Color color) =>
        DrawSolidCircle(position, Rotation.Identity, size, color);

    public static void DrawSolidCircle(Vector2 position, Rotation rotation, float radius, Color color) =>
        DrawSolidCircle(position, rotation, Vector2.One * radius, color);

    public static void DrawSolidCircle(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        Fill(Circle, Place(position, rotation, size), color);

    public static void DrawSolidCircle(Affine2D matrix, Vector2 offset, float radius, Color color) =>
        DrawSolidCircle(matrix, offset, Vector2.One * radius, color);

    public static void DrawSolidCircle(Affine2D matrix, Vector2 offset, Vector2 size, Color color) =>
        Fill(Circle, Place(matrix, offset, size), color);
}
