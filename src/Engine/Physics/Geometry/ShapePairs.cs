/*
 * Tests a pair of shapes given in the same space. A circle is reduced to its centre and a reach,
 * which turns overlap into a distance to the nearest point and a sweep into a ray against a grown
 * shape. Other pairs are compared along the normals of both shapes' sides. Sweep settles a
 * touching start through Touch before it looks at the way ahead, and MeetingPoint can then find
 * the contact once the mover has been placed at the impact.
 */
namespace Engine.Physics;

/// <summary>Overlap and sweep tests between two shapes, by separating axes where neither is a circle.</summary>
internal static class ShapePairs
{
    /// <summary>Whether the shapes overlap, touch, or are at most <paramref name="gap"/> apart.</summary>
    public static bool Touch(in Shape a, in Shape b, float gap = 0f)
    {
        // Nearest allows for the other shape's own radius, so two circles work as well. With
        // radius 1 at x = 0 and radius 2 at x = 4, the nearest point is x = 2: too far for a reach
        // of 1, but touching with a gap of 1.
        if (a.Kind == ShapeKind.Circle)
            return IsNear(b, a.Corners[0], a.Radius + gap);
        if (b.Kind == ShapeKind.Circle)
            return IsNear(a, b.Corners[0], b.Radius + gap);
        // The bounds are more than a quick way out: two slanting segments in one line, with space
        // between them, are not parted by either one's side normals.
        return a.Bounds.Grown(gap).Overlaps(b.Bounds) && !HasSeparatingSide(a, b, gap) && !HasSeparatingSide(b, a, gap);
    }

    /// <summary>Slides <paramref name="mover"/> along a unit direction until it touches the obstacle.</summary>
    public static Impact Sweep(in Shape mover, Vector2 direction, in Shape obstacle)
    {
        if (Touch(mover, obstacle))
            return Impact.AtStart(direction);
        // A fill counts only where the mover starts, so passing into one later is no hit.
        if (obstacle.Kind == ShapeKind.Fill)
            return Impact.None;
        if (mover.Kind == ShapeKind.Circle)
            return ShapeRays.CastRounded(mover.Corners[0], direction, obstacle, mover.Radius);
        if (obstacle.Kind == ShapeKind.Circle)
        {
            // Moving the shape towards a still circle covers the same distance as moving the
            // circle back towards the shape. The normal is flipped to fit the real mover.
            var reversed = ShapeRays.CastRounded(obstacle.Corners[0], -direction, mover, obstacle.Radius);
            return reversed with { Normal = -reversed.Normal };
        }

        var entry = Impact.AtStart(direction);
        var exit = float.PositiveInfinity;
        // The obstacle's sides go first, and only a strictly later entry replaces the current one,
        // so a tie keeps the obstacle's normal. If the last axis to meet does so after the first
        // has parted, the shapes pass each other by.
        var meets = NarrowBySides(obstacle, mover, direction, obstacle, ref entry, ref exit)
            && NarrowBySides(mover, mover, direction, obstacle, ref entry, ref exit);
        return meets && entry.Distance <= exit ? entry : Impact.None;
    }

    /// <summary>A point that two touching shapes share.</summary>
    public static Vector2 MeetingPoint(in Shape a, in Shape b)
    {
        var point = b.Nearest(a.Bounds.Center);
        var gap = (a.Nearest(point) - point).LengthSquared;
        // Each candidate comes from b.Nearest and is judged by its squared distance to a, with the
        // corners of both shapes as starting points.
        foreach (var corner in a.Corners)
            Consider(a, b.Nearest(corner));
        foreach (var corner in b.Corners)
            Consider(a, b.Nearest(a.Nearest(corner)));
        return point;

        void Consider(in Shape other, Vector2 candidate)
        {
            var candidateGap = (other.Nearest(candidate) - candidate).LengthSquared;
            // A candidate has to be better by more than rounding, so near ties keep the earlier
            // point.
            if (candidateGap < gap - Shape.Tolerance * Shape.Tolerance)
                (point, gap) = (candidate, candidateGap);
        }
    }

    private static bool IsNear(in Shape shape, Vector2 point, float reach) =>
        (shape.Nearest(point) - point).LengthSquared <= reach * reach;

    private static bool HasSeparatingSide(in Shape shape, in Shape other, float gap)
    {
        var previous = shape.Corners[^1];
        foreach (var corner in shape.Corners)
        {
            var normal = Planar.Normal(corner - previous);
            // The shape itself ends at this side along the outward normal, so the other shape is
            // apart if even its lowest point lies further out. A two-cornered shape is walked
            // there and back, which tests both of its faces.
            if (other.Project(normal).Min - Vector2.Dot(corner, normal) > gap + Shape.Tolerance)
                return true;
            previous = corner;
        }

        return false;
    }

    /// <summary>
    /// Narrows the stretch of the way over which the shapes overlap, as seen along each side's normal. False if along
    /// one of them they never do.
    /// </summary>
    private static bool NarrowBySides(
        in Shape sides, in Shape mover, Vector2 direction, in Shape obstacle, ref Impact entry, ref float exit)
    {
        var previous = sides.Corners[^1];
        foreach (var corner in sides.Corners)
        {
            var axis = Planar.Normal(corner - previous);
            previous = corner;
            var speed = Vector2.Dot(direction, axis);
            // Flipping the axis makes the mover travel up it, so the same two differences serve
            // both directions.
            if (speed < 0f)
                (axis, speed) = (-axis, -speed);

            var (moving, still) = (mover.Project(axis), obstacle.Project(axis));
            // A mover from 0 to 1 heading for an obstacle from 3 to 4 at speed 1 has 2 to go until
            // it reaches it and 4 until it has passed.
            var (toReach, toPass) = (still.Min - moving.Max, still.Max - moving.Min);
            // Either the obstacle already lies behind, or the mover never closes the gap along
            // this axis.
            if (toPass < 0f || (speed == 0f && toReach > 0f))
                return false;
            if (speed == 0f)
                continue;

            // The shapes must overlap on all axes at once, so the latest entry and the earliest
            // exit count.
            if (toReach / speed > entry.Distance)
                entry = new(toReach / speed, -axis);
            exit = MathF.Min(exit, toPass / speed);
        }

        return true;
    }
}
