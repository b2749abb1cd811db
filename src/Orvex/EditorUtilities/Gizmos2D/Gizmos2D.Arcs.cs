/*
 * Draws arcs as outlines or as filled slices. The shorter overloads supply a direction, a
 * symmetric pair of angles or no reversal and end in the longest one, which has Arc sample a unit
 * arc and scales it by the radius. Angles are in degrees and grow clockwise.
 */
namespace Orvex.EditorUtilities;

// An arc's angles count from its direction, or from up without one. With its edges it is a slice of pie.
public static partial class Gizmos2D
{
    public static void DrawWireArc(
        Vector2 position, float startAngle, float endAngle, float radius, bool drawEdges, Color color) =>
        DrawWireArc(position, Vector2.Up, startAngle, endAngle, radius, drawEdges, color);

    /// <summary>
    /// The angle is the whole spread, half to each side: 90 runs from -45 to 45.
    /// </summary>
    public static void DrawWireArc(
        Vector2 position, Vector2 direction, float angle, float radius, bool drawEdges, Color color) =>
        DrawWireArc(position, direction, -angle / 2f, angle / 2f, radius, drawEdges, color);

    public static void DrawWireArc(
        Vector2 position, Vector2 direction, float startAngle, float endAngle, float radius, bool drawEdges,
        Color color) =>
        DrawWireArc(position, direction, startAngle, endAngle, reverse: false, radius, drawEdges, color);

    public static void DrawWireArc(
        Vector2 position, Vector2 direction, float startAngle, float endAngle, bool reverse, float radius,
        bool drawEdges, Color color)
    {
        var arc = Arc(direction, startAngle, endAngle, reverse);
        // With edges the centre becomes a point and the shape is closed, which adds both straight
        // sides; without them the line stays open.
        DrawWirePolyShape(
            position, Rotation.Identity, Vector2.One * radius, drawEdges ? [Vector2.Zero, .. arc] : arc,
            color, drawEdges);
    }

    public static void DrawSolidArc(Vector2 position, float startAngle, float endAngle, float radius, Color color) =>
        DrawSolidArc(position, Vector2.Up, startAngle, endAngle, radius, color);

    public static void DrawSolidArc(Vector2 position, Vector2 direction, float angle, float radius, Color color) =>
        DrawSolidArc(position, direction, -angle / 2f, angle / 2f, radius, color);

    public static void DrawSolidArc(
        Vector2 position, Vector2 direction, float startAngle, float endAngle, float radius, Color color) =>
        DrawSolidArc(position, direction, startAngle, endAngle, reverse: false, radius, color);

    public static void DrawSolidArc(
        Vector2 position, Vector2 direction, float startAngle, float endAngle, bool reverse, float radius, Color color)
    {
        // The centre must come first, as the mesh is a fan from the first point; without it only
        // the part between the arc and its chord would be filled.
        Vector2[] slice = [Vector2.Zero, .. Arc(direction, startAngle, endAngle, reverse)];
        DrawSolidPolyShape(position, Rotation.Identity, Vector2.One * radius, slice, color);
    }

    private static Vector2[] Arc(Vector2 direction, float startAngle, float endAngle, bool reverse)
    {
        // Heading counts anticlockwise from the right, so up is 90 and gives 0, while right is 0
        // and gives 90. A zero direction has no heading and counts as up.
        var baseAngle = direction.Normalized == Vector2.Zero ? 0f : 90f - direction.Heading;
        // Mirrors the arc about its direction: 10 to 40 becomes -40 to -10, still from the lower
        // angle to the higher.
        var (start, end) = reverse ? (-endAngle, -startAngle) : (startAngle, endAngle);
        return GetPointsOnArc(RoundSamples, baseAngle + start, baseAngle + end);
    }
}
