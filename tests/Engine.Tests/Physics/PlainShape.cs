/*
 * Measures distances between flat shapes in world space, as a reference for the physics tests. Of,
 * Disc and Box build outlines; Touches, WayTo and DistanceFrom all rest on DistanceTo, which takes
 * the smallest Gap between any two outlines and subtracts the radii. The arithmetic is in double,
 * though the inputs are floats. The shape a method is called on is treated as closed, so an open
 * line has to be the argument.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A slow second opinion that shares nothing with the engine's geometry: outlines in the world, and the distance
/// between them. Everything else follows from that distance.
/// </summary>
internal sealed record PlainShape(Vector2[][] Outlines, float Radius = 0f, bool IsClosed = true)
{
    /// <summary>
    /// Slack for rounding: a slide closes in on contact by shrinking steps and might never reach a
    /// gap of exactly 0.
    /// </summary>
    private const double Touching = 2e-6;

    public static PlainShape Disc(Vector2 center, float radius = 0f) => new([[center]], radius);

    public static PlainShape Box(Vector2 center, Vector2 size, float angle = 0f) =>
        new([[.. Corners(size).Select(corner => center + corner.Rotated(angle))]]);

    public static PlainShape Of(Collider collider)
    {
        // A circle stays a circle under uneven scale and takes the larger factor without its sign:
        // radius 1 at scale (-3, 2) becomes 3.
        var scale = collider.Transform.Scale;
        return collider switch
        {
            BoxCollider box => new([InWorld(Corners(box.Size))]),
            CircleCollider circle =>
                new([InWorld([default])], circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))),
            PointCollider line => new([InWorld(line.Points)], IsClosed: line is PolygonCollider),
            TileCollider tiles => new(
            [
                .. from x in Enumerable.Range(0, RandomScene.TilesAcross)
                   from y in Enumerable.Range(0, RandomScene.TilesAcross)
                   let outline = CellOutlines.Of(tiles[new Vector2Int(x, y)])
                   where outline.Length > 0
                   select InWorld(outline.Select(corner => corner + new Vector2(x, y))),
            ]),
            _ => throw new NotSupportedException(),
        };

        // The offset is added before the transform, so it is scaled and turned with the collider.
        Vector2[] InWorld(IEnumerable<Vector2> points) =>
            [.. points.Select(point => collider.Transform.TransformPoint(point + collider.Offset).XY)];
    }

    public bool Touches(PlainShape other) => DistanceTo(other) <= Touching;

    /// <summary>
    /// How far this can slide before it touches the other, found by never stepping further than the gap.
    /// </summary>
    public double WayTo(PlainShape other, Vector2 direction, float reach)
    {
        // The direction must have length 1, or way would not be a distance. Moving straight at a
        // wall 5 away, the first gap of 5 sets way to 5, where the next gap is 0 and 5 is
        // returned.
        for (var way = 0d; way <= reach;)
        {
            var gap = DistanceTo(other, (direction.X * way, direction.Y * way));
            if (gap <= Touching)
                return way;
            way += gap;
        }

        return double.PositiveInfinity;
    }

    public double DistanceFrom(Vector2 point) => Disc(point).DistanceTo(this);

    private double DistanceTo(PlainShape other, (double X, double Y) shift = default)
    {
        var least = double.PositiveInfinity;
        foreach (var own in Outlines)
        {
            var moved = Shifted(own, shift);
            foreach (var outline in other.Outlines)
                least = Math.Min(least, Gap(moved, Shifted(outline, default), other.IsClosed));
        }

        // Overlapping radii would give a negative number: centres 2 apart with radii 1 and 2 make
        // -1, which counts as 0.
        return Math.Max(0d, least - Radius - other.Radius);
    }

    private static Point[] Shifted(Vector2[] outline, (double X, double Y) shift) =>
        Array.ConvertAll(outline, point => new Point(point.X + shift.X, point.Y + shift.Y));

    /// <summary>
    /// The corners run round the box, because neighbours in the array are joined as edges.
    /// </summary>
    private static Vector2[] Corners(Vector2 size) =>
        [size * -0.5f, new Vector2(size.X, -size.Y) * 0.5f, size * 0.5f, new Vector2(-size.X, size.Y) * 0.5f];

    private static double Gap(Point[] own, Point[] other, bool isOtherClosed)
    {
        // One point of each outline is enough: if no edges cross, an outline lies wholly inside or
        // wholly outside the other.
        if (Encloses(own, other[0]) || (isOtherClosed && Encloses(other, own[0])))
            return 0d;

        var least = double.PositiveInfinity;
        for (var i = 0; i < own.Length; i++)
        {
            // Starting at 1 skips the edge from the last point back to the first, which an open
            // line lacks.
            for (var j = isOtherClosed ? 0 : 1; j < other.Length; j++)
            {
                var (a, b, c, d) = (Before(own, i), own[i], Before(other, j), other[j]);
                // Strict signs leave out edges that merely touch or lie in line; the end-point
                // distances below come to 0 for those.
                if (Side(a, b, c) * Side(a, b, d) < 0d && Side(c, d, a) * Side(c, d, b) < 0d)
                    return 0d;
                // The distance from a is not needed here, since a is the b of the neighbouring
                // edge.
                least = Math.Min(least, Math.Min(Gap(b, c, d), Math.Min(Gap(c, a, b), Gap(d, a, b))));
            }
        }

        return least;
    }

    private static double Gap(Point p, Point a, Point b)
    {
        var (x, y) = (b.X - a.X, b.Y - a.Y);
        // Equal ends, as in a one-point outline, would divide 0 by 0. Otherwise t is clamped to
        // the segment: from (5, 4) to the segment (0, 0)-(2, 0), t = 2.5 becomes 1 and the
        // distance is 5.
        var t = a == b ? 0d : Math.Clamp(((p.X - a.X) * x + (p.Y - a.Y) * y) / (x * x + y * y), 0d, 1d);
        var (dx, dy) = (a.X + t * x - p.X, a.Y + t * y - p.Y);
        return Math.Sqrt(dx * dx + dy * dy);
    }

    private static bool Encloses(Point[] outline, Point p)
    {
        var crossings = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (Before(outline, i), outline[i]);
            // Counts edges crossed on the way to the right; an odd number means inside. The first
            // test also rules out level edges, so the division is never by zero.
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y))
                crossings++;
        }

        return crossings % 2 == 1;
    }

    private static Point Before(Point[] outline, int index) => outline[index == 0 ? ^1 : index - 1];

    /// <summary>
    /// Positive when p lies to the left of the way from a to b: (0, 0), (2, 0) and (0, 1) give 2.
    /// </summary>
    private static double Side(Point a, Point b, Point p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private readonly record struct Point(double X, double Y);
}
