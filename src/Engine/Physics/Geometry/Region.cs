using Clipper2Lib;

namespace Engine.Physics;

/// <summary>
/// An area of any form, as closed outlines that have the area on their left: anticlockwise round the outside,
/// clockwise round holes. Working with regions allocates; it belongs to building, not to the frame.
/// </summary>
internal sealed class Region
{
    /// <summary>Fixed-point steps per unit; halves, thirds, quarters and tenths are all exact.</summary>
    private const double Resolution = 60_000;

    private const int CircleSides = 24;

    private readonly Paths64 _paths;

    private Region(Paths64 paths)
    {
        _paths = paths;
        Outlines = [.. paths.Select(path => path.Select(ToVector).ToArray())];
    }

    public static Region Empty { get; } = new([]);

    public IReadOnlyList<Vector2[]> Outlines { get; }

    public IEnumerable<(Vector2 Start, Vector2 End)> Sides =>
        Outlines.SelectMany(outline => outline.Select((start, i) => (start, outline[(i + 1) % outline.Length])));

    /// <summary>The area that any of the polygons covers, whichever way round each of them runs.</summary>
    public static Region Covering(IEnumerable<IEnumerable<Vector2>> polygons)
    {
        var paths = new Paths64(polygons.Select(polygon => new Path64(polygon.Select(ToPoint))));
        foreach (var path in paths.Where(path => !Clipper.IsPositive(path)))
            path.Reverse();
        return Cleaned(Clipper.Union(paths, FillRule.NonZero));
    }

    /// <summary>A shape's corners, with a circle taken as a many-sided polygon.</summary>
    public static IEnumerable<Vector2> PolygonOf(Shape shape)
    {
        if (shape.Kind != ShapeKind.Circle)
            return shape.Corners.ToArray();
        return Enumerable.Range(0, CircleSides)
            .Select(i => shape.Corners[0] + Basis.Turned(360f * i / CircleSides).X * shape.Radius);
    }

    public Region Without(Region other) => Cleaned(Clipper.Difference(_paths, other._paths, FillRule.NonZero));

    /// <summary>The region with its sides moved outwards, or inwards for a negative margin.</summary>
    public Region Grown(float margin) =>
        Cleaned(Clipper.InflatePaths(_paths, margin * Resolution, JoinType.Miter, EndType.Polygon));

    /// <summary>Adds the rims and the fill that make the region solid.</summary>
    public void AddShapes(List<Shape> shapes)
    {
        shapes.AddRange(Sides.Select(side => Shape.Rim(side.Start, side.End)));
        RegionSlicer.AddFill(Sides, shapes);
    }

    // One pass can leave two parts lying side by side unjoined, and keeps corners that lie on a straight line.
    private static Region Cleaned(Paths64 paths) => new(
    [
        .. Clipper.Union(paths, FillRule.NonZero)
            .Select(path => Clipper.TrimCollinear(path))
            .Where(path => path.Count > 2),
    ]);

    private static Point64 ToPoint(Vector2 vector) => new(vector.X * Resolution, vector.Y * Resolution);

    private static Vector2 ToVector(Point64 point) => new((float)(point.X / Resolution), (float)(point.Y / Resolution));
}
