namespace Engine.Rendering;

/// <summary>A mapping of the plane: where the two unit axes and the origin go.</summary>
public readonly record struct Affine2D(Vector2 Right, Vector2 Up, Vector2 Origin)
{
    public static Affine2D Identity { get; } = new(new Vector2(1f, 0f), new Vector2(0f, 1f), default);

    /// <summary>From an object's own space to the world, seen along z.</summary>
    public static Affine2D Of(Transform transform)
    {
        ref readonly var placement = ref transform.LocalToWorld;
        return new Affine2D(placement.AxisX, placement.AxisY, placement.Origin);
    }

    /// <summary>Scales, then turns anticlockwise, then moves.</summary>
    public static Affine2D Place(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Affine2D(new Vector2(cos, sin) * scale.X, new Vector2(-sin, cos) * scale.Y, position);
    }

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    public static Affine2D operator *(in Affine2D outer, in Affine2D inner) =>
        new(outer.ApplyToVector(inner.Right), outer.ApplyToVector(inner.Up), outer.Apply(inner.Origin));

    public Vector2 Apply(Vector2 point) => ApplyToVector(point) + Origin;

    public Vector2 ApplyToVector(Vector2 vector) =>
        new(Right.X * vector.X + Up.X * vector.Y, Right.Y * vector.X + Up.Y * vector.Y);

    /// <summary>The upright rectangle around a mapped one.</summary>
    public Rect Apply(Rect rect)
    {
        var center = Apply(rect.Center);
        var width = MathF.Abs(Right.X * rect.Width) + MathF.Abs(Up.X * rect.Height);
        var height = MathF.Abs(Right.Y * rect.Width) + MathF.Abs(Up.Y * rect.Height);
        return new Rect(center.X - width / 2f, center.Y - height / 2f, width, height);
    }

    public Affine2D Scaled(float x, float y) => new(Right * x, Up * y, Origin);

    /// <summary>The way back. A mapping that flattens the plane has none, and gives the identity.</summary>
    public Affine2D Inverse()
    {
        var determinant = Right.X * Up.Y - Right.Y * Up.X;
        if (determinant == 0f)
            return Identity;

        var linear = new Affine2D(
            new Vector2(Up.Y, -Right.Y) / determinant, new Vector2(-Up.X, Right.X) / determinant, default);
        return linear with { Origin = -linear.Apply(Origin) };
    }
}
