/*
 * Holds the steps that the shapes share: sampling points, building meshes, placing them and
 * drawing through Gizmos. Place makes the matrix that gives a unit shape its size, turn and
 * position. The shape then goes to DrawLineBetweenPoints as an outline, or through a mesh to
 * DrawMesh as a fill. Both set the colour and matrix on Gizmos, which are shared state, and put
 * the matrix back afterwards.
 */
using Engine.Rendering;

namespace Orvex.EditorUtilities;

/// <summary>
/// Shapes for the authoring view. Each is described in a unit space and then placed; angles run from up towards right.
/// </summary>
public static partial class Gizmos2D
{
    private const int RoundSamples = 60;

    /// <summary>What fills are drawn with.</summary>
    public static Material GizmoMaterial { get; } = new();

    public static Vector2[] GetPointsOnCircle(int sampleCount, bool reverseOrientation, float scale)
    {
        // Half a step of turn: four samples stand at 0, 90, 180 and 270 degrees, or reversed at
        // 45, 135, 225 and 315.
        var start = reverseOrientation ? 0.5f : 0f;
        return [.. Enumerable.Range(0, sampleCount).Select(i => PointAt((start + i) * 360f / sampleCount) * scale)];
    }

    /// <summary>
    /// Both ends are included, so there is one point more than the count: 60 samples from -45 to 45
    /// give 61 points, 1.5 degrees apart. The count divides the span and must not be zero.
    /// </summary>
    public static Vector2[] GetPointsOnArc(int sampleCount, float startAngle, float endAngle) =>
    [
        .. Enumerable.Range(0, sampleCount + 1)
            .Select(i => PointAt(startAngle + i * (endAngle - startAngle) / sampleCount)),
    ];

    public static Vector2[] GetBoundsPoints() =>
        [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];

    public static Vector3[] Vector3ArrayToVector2Array(Vector2[] points) =>
        Array.ConvertAll(points, point => (Vector3)point);

    /// <summary>
    /// One negative axis mirrors a shape and flips its winding; two amount to a half turn, which
    /// does not.
    /// </summary>
    public static bool IsMeshReversed(Vector2 size) => size.X < 0f != size.Y < 0f;

    /// <summary>A fan from the first point.</summary>
    public static Mesh CreatePolyShapeMesh(Vector2[] points, Vector2 size) => CreateMesh(
        points, Enumerable.Range(0, points.Length).Skip(2).SelectMany(i => new[] { i - 1, i, 0 }), size);

    /// <param name="points">The tips, then as many points between them, then the centre.</param>
    public static Mesh CreateStarShapeMesh(Vector2[] points, Vector2 size)
    {
        // There are 2n + 1 points, so whole-number division gives n: of 11 points, 0 to 4 are
        // tips, 5 to 9 lie between and 10 is the centre.
        var (tips, center) = (points.Length / 2, points.Length - 1);
        // Two triangles share the edge from the centre to each point between tips. The remainder
        // joins the last tip to the first: with five tips, i = 4 gives 4, 9, 10 and 10, 9, 0.
        var triangles = Enumerable.Range(0, tips)
            .SelectMany(i => new[] { i, tips + i, center, center, tips + i, (i + 1) % tips });
        return CreateMesh(points, triangles, size);
    }

    public static void DrawLine(Affine2D matrix, Vector2 from, Vector2 to, Color color) =>
        DrawLineBetweenPoints([from, to], color, matrix, loopPoints: false);

    public static void DrawLineBetweenPoints(Vector2[] points, Color color, Affine2D matrix, bool loopPoints)
    {
        if (points.Length < 2)
            return;

        var outer = Gizmos.Matrix;
        (Gizmos.Color, Gizmos.Matrix) = (color, matrix);
        // Each step joins a point to the one before it. Starting at 0 wraps round to join the last
        // to the first; starting at 1 leaves the line open.
        for (var i = loopPoints ? 0 : 1; i < points.Length; i++)
            Gizmos.DrawLine(points[(i + points.Length - 1) % points.Length], points[i]);
        Gizmos.Matrix = outer;
    }

    public static void DrawGizmoMesh(Mesh mesh, Affine2D matrix, Color color) => DrawMesh(mesh, matrix, color, null);

    public static void DrawGLMesh(Mesh mesh, Affine2D matrix, Color color) =>
        DrawMesh(mesh, matrix, color, GizmoMaterial);

    public static void DrawWirePolyShape(
        Vector2 position, Rotation rotation, Vector2 size, Vector2[] points, Color color, bool loopPoints) =>
        DrawLineBetweenPoints(points, color, Place(position, rotation, size), loopPoints);

    public static void DrawSolidPolyShape(
        Vector2 position, Rotation rotation, Vector2 size, Vector2[] points, Color color) =>
        DrawGLMesh(CreatePolyShapeMesh(points, size), Place(position, rotation, size), color);

    private static void DrawMesh(Mesh mesh, Affine2D matrix, Color color, Material? material)
    {
        var outer = Gizmos.Matrix;
        (Gizmos.Color, Gizmos.Matrix) = (color, matrix);
        Gizmos.DrawMesh(mesh, material);
        Gizmos.Matrix = outer;
    }

    /// <summary>
    /// Turns an angle clockwise from up into a heading anticlockwise from the right: 0 becomes 90
    /// and 90 becomes 0.
    /// </summary>
    private static Vector2 PointAt(float degrees) => Vector2.FromHeading(90f - degrees);

    /// <summary>
    /// Reversing the whole index list turns each triangle's winding round, such as 1, 2, 0 into 0,
    /// 2, 1, to make up for a mirrored size.
    /// </summary>
    private static Mesh CreateMesh(Vector2[] points, IEnumerable<int> triangles, Vector2 size) =>
        new(points, [.. IsMeshReversed(size) ? triangles.Reverse() : triangles]);

    private static Affine2D Place(Vector2 position, Rotation rotation, Vector2 size) =>
        Affine2D.Place(position, rotation.Angle, size);

    /// <summary>
    /// The offset, turn and size count in the matrix's own space, as the matrix is applied last.
    /// </summary>
    private static Affine2D Place(Affine2D matrix, Vector2 offset, Vector2 size, Rotation rotation = default) =>
        matrix * Place(offset, rotation, size);

    private static void Outline(Vector2[] points, Affine2D placement, Color color) =>
        DrawLineBetweenPoints(points, color, placement, loopPoints: true);

    private static void Fill(Vector2[] points, Affine2D placement, Color color) =>
        DrawGLMesh(CreatePolyShapeMesh(points, Vector2.One), placement, color);
}
