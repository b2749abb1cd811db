/*
 * Cast picks a test by the kind of shape, and CastRounded puts the outline of a grown shape
 * together from shifted faces and circles at the corners. Both rest on AgainstFace, which sees a
 * segment from its right only, and AgainstCircle; a quad is clipped against all its sides in one
 * go. A miss is Impact.None, and a ray that begins on or in what it tests gives Impact.AtStart.
 * Origin and shape must be given in the same space.
 */
namespace Engine.Physics;

/// <summary>Rays against single shapes. Directions have unit length, or are zero.</summary>
internal static class ShapeRays
{
    public static Impact Cast(Vector2 origin, Vector2 direction, in Shape shape)
    {
        var corners = shape.Corners;
        // A line is two faces back to back, so one of them faces the ray from either side. A rim
        // has only the face on its right, and a fill is hit only by a ray that starts in it.
        return shape.Kind switch
        {
            ShapeKind.Quad => AgainstQuad(origin, direction, shape),
            ShapeKind.Rim => AgainstFace(origin, direction, corners[0], corners[1]),
            ShapeKind.Fill => shape.Contains(origin) ? Impact.AtStart(direction) : Impact.None,
            ShapeKind.Line => Impact.First(
                AgainstFace(origin, direction, corners[0], corners[1]),
                AgainstFace(origin, direction, corners[1], corners[0])),
            _ => AgainstCircle(origin, direction, corners[0], shape.Radius),
        };
    }

    /// <summary>A ray against a shape grown by <paramref name="margin"/> all round, from outside it.</summary>
    public static Impact CastRounded(Vector2 origin, Vector2 direction, in Shape shape, float margin)
    {
        var impact = Impact.None;
        var previous = shape.Corners[^1];
        foreach (var corner in shape.Corners)
        {
            // Each side moves outwards by the margin, and the circles round off the gaps that open
            // at the corners. For a circle, the radius and the margin add up to one larger circle.
            var shift = Planar.Normal(corner - previous) * margin;
            impact = Impact.First(impact, AgainstFace(origin, direction, previous + shift, corner + shift));
            impact = Impact.First(impact, AgainstCircle(origin, direction, corner, shape.Radius + margin));
            previous = corner;
        }

        return impact;
    }

    private static Impact AgainstQuad(Vector2 origin, Vector2 direction, in Shape quad)
    {
        // The ray is inside the quad from the last side it enters to the first it leaves.
        var (entry, exit) = (0f, float.PositiveInfinity);
        var entryEdge = Vector2.Zero;
        var previous = quad.Corners[^1];
        foreach (var corner in quad.Corners)
        {
            var edge = corner - previous;
            // Both products carry the side's length, which cancels in the division and leaves a
            // distance. From (-2, 0.5) heading right at a box from 0 to 1, the left side gives
            // depth -2 and approach 1, so entry is 2; the right side gives 3 and -1, so exit is 3.
            var depth = Vector2.Cross(edge, origin - previous);
            var approach = Vector2.Cross(edge, direction);
            previous = corner;

            if (depth < 0f)
            {
                // Outside this side and not drawing nearer, the ray can never get in.
                if (approach <= 0f)
                    return Impact.None;
                if (-depth > entry * approach)
                    (entry, entryEdge) = (-depth / approach, edge);
            }
            else if (approach < 0f)
            {
                exit = float.MinNative(exit, depth / -approach);
            }
        }

        // Entry is still zero only if the origin is outside none of the sides. Contains then also
        // checks the bounds, which matters for a quad squashed flat.
        if (entry == 0f)
            return quad.Contains(origin) ? Impact.AtStart(direction) : Impact.None;
        // The tolerance keeps a ray that just grazes a corner from being lost to rounding.
        return entry <= exit + Shape.Tolerance ? new(entry, Planar.Normal(entryEdge)) : Impact.None;
    }

    /// <summary>A ray against the right-hand side of a segment.</summary>
    private static Impact AgainstFace(Vector2 origin, Vector2 direction, Vector2 start, Vector2 end)
    {
        var edge = end - start;
        var approach = Vector2.Cross(edge, direction);
        var height = Vector2.Cross(origin - start, edge);
        // The ray must cross from right to left and start on the right or on the line itself. A
        // zero direction gives an approach of zero and so misses.
        if (approach <= 0f || height < 0f)
            return Impact.None;

        // Faces that share a corner work out its side of the ray alike, so no ray slips between them.
        var passesBetweenEnds = Vector2.Cross(start - origin, direction) <= Shape.Tolerance
            && Vector2.Cross(end - origin, direction) >= -Shape.Tolerance;
        if (!passesBetweenEnds)
            return Impact.None;

        // Measuring along the normal is exact for level and upright faces, however long they are.
        var normal = Planar.Normal(edge);
        // The approach was positive, so the ray is not parallel to the face. For a face from (0,
        // 0) to (2, 0) and a ray going up from (1, -1), this is -1 / -1 = 1.
        var distance = Vector2.Dot(start - origin, normal) / Vector2.Dot(direction, normal);
        return distance > 0f ? new(distance, normal) : Impact.AtStart(direction);
    }

    private static Impact AgainstCircle(Vector2 origin, Vector2 direction, Vector2 center, float radius)
    {
        var toCenter = center - origin;
        if (toCenter.LengthSquared <= radius * radius)
            return Impact.AtStart(direction);

        var along = Vector2.Dot(toCenter, direction);
        var aside = Vector2.Cross(direction, toCenter);
        // Pythagoras gives half the length of the ray's way through the circle; a negative square
        // means that it passes wide.
        var halfChordSquared = radius * radius - aside * aside;
        // The origin is outside by now, so a centre that is not ahead means the ray leads away.
        // This also covers a zero direction.
        if (along <= 0f || halfChordSquared < 0f)
            return Impact.None;

        // Heading right from (0, 0) at a circle of radius 5 about (5, 3), along is 5, aside is 3
        // and half the chord is 4, so the hit is at 1 with normal (-0.8, -0.6). The floor of zero
        // catches rounding when the origin is almost on the circle.
        var distance = MathF.Max(0f, along - MathF.Sqrt(halfChordSquared));
        return new(distance, (direction * distance - toCenter).Normalized);
    }
}
