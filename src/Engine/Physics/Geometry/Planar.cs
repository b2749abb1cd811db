namespace Engine.Physics;

/// <summary>Small pieces of plane geometry that collision and navigation share.</summary>
internal static class Planar
{
    /// <summary>The unit normal on the right of an edge, which is the outside of an anticlockwise outline.</summary>
    public static Vector2 Normal(Vector2 edge)
    {
        // Double precision gives long and short edges of one slope the very same normal.
        var length = Math.Sqrt((double)edge.X * edge.X + (double)edge.Y * edge.Y);
        return length > 0d ? new((float)(edge.Y / length), (float)(-edge.X / length)) : default;
    }

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var edge = end - start;
        var along = Vector2.Dot(point - start, edge);
        if (along <= 0f)
            return start;
        return along >= edge.LengthSquared ? end : start + edge * (along / edge.LengthSquared);
    }
}
