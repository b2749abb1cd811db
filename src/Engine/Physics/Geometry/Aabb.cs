namespace Engine.Physics;

/// <summary>An axis-aligned box, kept as its corners for cheap rejection tests. It contains its edges.</summary>
internal readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    /// <summary>Overlaps nothing, and leaves any box that it is joined with as it is.</summary>
    public static Aabb Empty => new(new(float.MaxValue, float.MaxValue), new(float.MinValue, float.MinValue));

    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    /// <summary>True for <see cref="Empty"/> and for a box with a NaN in it.</summary>
    public bool IsEmpty => !(Min.X <= Max.X && Min.Y <= Max.Y);

    public static Aabb Around(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public static Aabb Around(ReadOnlySpan<Vector2> points)
    {
        var box = Empty;
        foreach (var point in points)
            box = new(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
        return box;
    }

    public Aabb Joined(in Aabb other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Aabb Moved(Vector2 shift) => new(Min + shift, Max + shift);

    public Aabb Grown(float margin) => new(new(Min.X - margin, Min.Y - margin), new(Max.X + margin, Max.Y + margin));

    public bool Overlaps(in Aabb other) =>
        (Min.X <= other.Max.X) & (other.Min.X <= Max.X) & (Min.Y <= other.Max.Y) & (other.Min.Y <= Max.Y);

    public bool Contains(Vector2 point) =>
        (Min.X <= point.X) & (point.X <= Max.X) & (Min.Y <= point.Y) & (point.Y <= Max.Y);

    public bool Contains(in Aabb other) => Contains(other.Min) && Contains(other.Max);
}
