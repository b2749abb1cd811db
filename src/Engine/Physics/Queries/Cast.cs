namespace Engine.Physics;

/// <summary>
/// Sends rays and boxes through the colliders. Directions need not have unit length, and distances may be infinite.
/// The forms with a buffer fill it nearest first, with one hit for each collider, and return how many they found.
/// </summary>
public static class Cast
{
    /// <summary>How far short of a surface a cast box stops.</summary>
    public const float BoxGap = PhysicsWorld.ContactOffset / 2f;

    public static CastHit Ray(Vector2 origin, Vector2 direction, float distance, in HitFilter filter)
    {
        var hit = default(CastHit);
        Ray(origin, direction, distance, filter, new(ref hit));
        return hit;
    }

    public static int Ray(Vector2 origin, Vector2 direction, float distance, in HitFilter filter, Span<CastHit> hits)
    {
        var grid = PhysicsWorld.Current.SyncedGrid();
        direction = direction.Normalized;
        var list = new HitList(hits, distance);
        TestRay(grid.Oversized, origin, direction, filter, ref list);

        var reach = Limit(distance, grid.Extent, origin);
        var walk = new RayWalk(origin, direction);
        do
            TestRay(grid[walk.Column, walk.Row], origin, direction, filter, ref list);
        while (walk.Advance(float.MinNative(list.Reach, reach)));

        return list.Count;
    }

    public static CastHit Line(Vector2 start, Vector2 end, in HitFilter filter) =>
        Ray(start, end - start, (end - start).Length, filter);

    /// <summary>Slides a box, turned by <paramref name="angle"/> degrees about its centre, along a direction.</summary>
    public static CastHit Box(
        Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, in HitFilter filter)
    {
        var hit = default(CastHit);
        Box(center, size, angle, direction, distance, filter, new(ref hit));
        return hit;
    }

    /// <inheritdoc cref="Box(Vector2, Vector2, float, Vector2, float, in HitFilter)"/>
    public static int Box(
        Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, in HitFilter filter,
        Span<CastHit> hits)
    {
        var world = PhysicsWorld.Current;
        direction = direction.Normalized;
        var box = Shape.Box(Shape.Box(Vector2.Zero, size).Bounds.Grown(BoxGap)).Mapped(Basis.Turned(angle));
        var start = box.Bounds.Moved(center);
        var reach = MathF.Min(distance, float.MaxValue);
        var list = new HitList(hits, distance);

        foreach (var piece in world.PiecesNear(start.Joined(start.Moved(direction * reach))))
        {
            if (!filter.Accepts(piece))
                continue;

            var mover = box.Moved(center - piece.Origin);
            var impact = ShapePairs.Sweep(mover, direction, piece.Shape);
            if (!impact.IsWithin(list.Reach))
                continue;

            var travel = direction * impact.Distance;
            var point = piece.Origin + ShapePairs.MeetingPoint(mover.Moved(travel), piece.Shape);
            list.Add(HitOn(piece, impact, point, center + travel));
        }

        return list.Count;
    }

    private static void TestRay(
        ReadOnlySpan<PieceGrid.Entry> entries, Vector2 origin, Vector2 direction, in HitFilter filter, ref HitList list)
    {
        foreach (ref readonly var entry in entries)
        {
            var piece = entry.Piece;
            if (!MayCross(entry.Box, origin, direction, list.Reach) || !filter.Accepts(piece))
                continue;

            var impact = ShapeRays.Cast(origin - piece.Origin, direction, piece.Shape);
            if (impact.IsWithin(list.Reach))
            {
                var point = origin + direction * impact.Distance;
                list.Add(HitOn(piece, impact, point, point));
            }
        }
    }

    private static bool MayCross(in Aabb box, Vector2 origin, Vector2 direction, float reach)
    {
        var swept = Aabb.Around(origin, origin + direction * float.MinNative(reach, float.MaxValue));
        var halfWidth = (box.Size.X * MathF.Abs(direction.Y) + box.Size.Y * MathF.Abs(direction.X)) * 0.5f;
        return box.Overlaps(swept) & (MathF.Abs(Vector2.Cross(direction, box.Center - origin)) <= halfWidth);
    }

    /// <summary>Cuts a distance down to one that is still sure to pass all of <paramref name="extent"/>.</summary>
    private static float Limit(float distance, in Aabb extent, Vector2 origin)
    {
        if (extent.IsEmpty)
            return 0f;

        var span = extent.Joined(new(origin, origin)).Size;
        return float.MinNative(distance, span.X + span.Y);
    }

    private static CastHit HitOn(Piece piece, in Impact impact, Vector2 point, Vector2 centroid) => new()
    {
        Collider = piece.Owner,
        Distance = impact.Distance,
        Normal = impact.Normal,
        Point = point,
        Centroid = centroid,
    };
}
