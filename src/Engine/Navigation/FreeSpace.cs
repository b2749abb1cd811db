using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Where the centre of an agent can be, and the straight lines along which it can go.</summary>
internal sealed class FreeSpace
{
    /// <summary>
    /// Keeps corners and sampled points off the walls, so that rounding never blocks a line between them.
    /// </summary>
    private const float WallGap = 0.01f;

    private readonly Side[] _walls;
    private readonly Side[] _limits;

    public FreeSpace(Region region)
    {
        var inner = region.Grown(-WallGap);
        _walls = SidesOf(region);
        _limits = SidesOf(inner);
        Corners = [.. inner.Outlines.SelectMany(CornersOf).Where(corner => corner.JutsOut)];
    }

    /// <summary>The corners that jut into the space. A shortest path bends nowhere else.</summary>
    public Corner[] Corners { get; }

    public bool TryFindNearest(Vector2 point, float range, out Vector2 nearest)
    {
        nearest = point;
        if (Contains(point))
            return true;

        var least = float.PositiveInfinity;
        foreach (ref readonly var side in _limits.AsSpan())
        {
            var candidate = Planar.NearestOnSegment(point, side.Start, side.End);
            if ((candidate - point).LengthSquared < least)
                (nearest, least) = (candidate, (candidate - point).LengthSquared);
        }

        return _limits.Length > 0 && least <= range * range;
    }

    /// <summary>Whether the line between two free points crosses no wall.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var box = Aabb.Around(from, to);
        foreach (ref readonly var wall in _walls.AsSpan())
        {
            var (start, end) = (wall.Start, wall.End);
            if (wall.Box.Overlaps(box) && Parts(from, to, start, end) && Parts(start, end, from, to))
                return false;
        }

        return true;
    }

    /// <summary>Whether two points lie on different sides of the line through two others.</summary>
    private static bool Parts(Vector2 start, Vector2 end, Vector2 a, Vector2 b) =>
        Vector2.Cross(end - start, a - start) > 0f != Vector2.Cross(end - start, b - start) > 0f;

    private static Side[] SidesOf(Region region) =>
        [.. region.Sides.Select(side => new Side(side.Start, side.End, Aabb.Around(side.Start, side.End)))];

    private static IEnumerable<Corner> CornersOf(Vector2[] outline) => outline.Select(
        (point, i) => new Corner(point, outline[i == 0 ? ^1 : i - 1], outline[(i + 1) % outline.Length]));

    private bool Contains(Vector2 point)
    {
        var isInside = false;
        foreach (ref readonly var side in _limits.AsSpan())
        {
            var (start, end) = (side.Start, side.End);
            var isAtItsHeight = start.Y > point.Y != end.Y > point.Y;
            if (isAtItsHeight && Vector2.Cross(end - start, point - start) > 0f == end.Y > start.Y)
                isInside = !isInside;
        }

        return isInside;
    }

    private readonly record struct Side(Vector2 Start, Vector2 End, Aabb Box);
}
