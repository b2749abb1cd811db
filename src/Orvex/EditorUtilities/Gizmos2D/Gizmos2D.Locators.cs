/*
 * Draws crosses from two lines of unit length, centred on the origin. The overloads with a
 * position and rotation turn these into a matrix, keep the size apart and call the matrix
 * overloads, which do the drawing.
 */
using Engine.Rendering;

namespace Orvex.EditorUtilities;

// A locator is a cross, with or without a mark a quarter as large around its middle.
public static partial class Gizmos2D
{
    private const float MarkShare = 0.25f;

    public static void DrawLocator(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        DrawLocator(Place(position, rotation, Vector2.One), Vector2.Zero, size, color);

    public static void DrawLocator(Affine2D matrix, Vector2 offset, Vector2 size, Color color)
    {
        var placement = Place(matrix, offset, size);
        // Half a unit each way makes the size the cross's full width: 4 runs from -2 to 2.
        DrawLine(placement, Vector2.Left / 2f, Vector2.Right / 2f, color);
        DrawLine(placement, Vector2.Up / 2f, Vector2.Down / 2f, color);
    }

    public static void DrawLocatorWithSquare(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        DrawLocatorWithSquare(Place(position, rotation, Vector2.One), Vector2.Zero, size, color);

    public static void DrawLocatorWithSquare(Affine2D matrix, Vector2 offset, Vector2 size, Color color)
    {
        DrawLocator(matrix, offset, size, color);
        DrawWireRectangle(matrix, offset, size * MarkShare, color);
    }

    public static void DrawLocatorWithCircle(Vector2 position, Rotation rotation, Vector2 size, Color color) =>
        DrawLocatorWithCircle(Place(position, rotation, Vector2.One), Vector2.Zero, size, color);

    public static void DrawLocatorWithCircle(Affine2D matrix, Vector2 offset, Vector2 size, Color color)
    {
        DrawLocator(matrix, offset, size, color);
        // A circle's size is its radius and a square's is its side, hence the halving: at a size
        // of 4 both marks are 1 across.
        DrawWireCircle(matrix, offset, size * MarkShare / 2f, color);
    }
}
