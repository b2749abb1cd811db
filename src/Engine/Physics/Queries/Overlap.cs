namespace Engine.Physics;

/// <summary>
/// Finds the colliders that overlap or touch a shape: any one of them, or as many as fit into a buffer, each once.
/// </summary>
public static class Overlap
{
    public static Collider? Point(Vector2 point, in HitFilter filter) => First(Shape.Circle(point, 0f), filter);

    public static int Point(Vector2 point, in HitFilter filter, Span<Collider> found) =>
        Append(Shape.Circle(point, 0f), filter, found);

    /// <summary>Tests the upright box between any two opposite corners.</summary>
    public static Collider? Area(Vector2 corner, Vector2 opposite, in HitFilter filter) =>
        First(Shape.Box(Aabb.Around(corner, opposite)), filter);

    /// <inheritdoc cref="Area(Vector2, Vector2, in HitFilter)"/>
    public static int Area(Vector2 corner, Vector2 opposite, in HitFilter filter, Span<Collider> found) =>
        Append(Shape.Box(Aabb.Around(corner, opposite)), filter, found);

    public static Collider? Box(Vector2 center, Vector2 size, in HitFilter filter) =>
        First(Shape.Box(center, size), filter);

    public static int Box(Vector2 center, Vector2 size, in HitFilter filter, Span<Collider> found) =>
        Append(Shape.Box(center, size), filter, found);

    public static Collider? Circle(Vector2 center, float radius, in HitFilter filter) =>
        First(Shape.Circle(center, radius), filter);

    public static int Circle(Vector2 center, float radius, in HitFilter filter, Span<Collider> found) =>
        Append(Shape.Circle(center, radius), filter, found);

    /// <summary>Finds the others that overlap a collider, or that would if it were enabled.</summary>
    public static int With(Collider collider, in HitFilter filter, Span<Collider> found)
    {
        var count = 0;
        foreach (var piece in collider.Pieces)
            count = Append(piece.InWorld, filter, found, count, collider);
        return count;
    }

    private static Collider? First(in Shape shape, in HitFilter filter)
    {
        Collider first = null!;
        return Append(shape, filter, new(ref first)) > 0 ? first : null;
    }

    private static int Append(
        in Shape shape, in HitFilter filter, Span<Collider> found, int count = 0, Collider? except = null)
    {
        foreach (var piece in PhysicsWorld.Current.PiecesNear(shape.Bounds))
        {
            if (count == found.Length)
                break;

            var collider = piece.Owner;
            if (collider == except || !filter.Accepts(piece) || found[..count].Contains(collider))
                continue;
            if (piece.Touches(shape))
                found[count++] = collider;
        }

        return count;
    }
}
