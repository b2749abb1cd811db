namespace Engine.Physics;

/// <summary>
/// Where an object's x and y axes point in the world: its rotation and signed scale, without its place.
/// </summary>
internal readonly record struct Basis(Vector2 X, Vector2 Y)
{
    public bool IsMirrored => Vector2.Cross(X, Y) < 0f;

    public float LargestScale => MathF.Max(X.Length, Y.Length);

    public static Basis Of(in Affine placement) => new(placement.AxisX, placement.AxisY);

    public static Basis Turned(float degrees)
    {
        // In half turns, right angles come out exact.
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new(new(cos, sin), new(-sin, cos));
    }

    public Vector2 Apply(Vector2 vector) => X * vector.X + Y * vector.Y;
}
