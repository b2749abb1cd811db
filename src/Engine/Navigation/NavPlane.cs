namespace Engine.Navigation;

/// <summary>Navigation speaks of the horizontal plane, on which the world's point (x, y) lies at (x, 0, y).</summary>
internal static class NavPlane
{
    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Lift(Vector2 point) => new(point.X, 0f, point.Y);
}
