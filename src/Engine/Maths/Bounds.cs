namespace Engine.Maths;

/// <summary>An upright box, given by its centre and half its size. It contains its faces, also at zero depth.</summary>
public record struct Bounds
{
    public Vector3 Center;
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size) => (Center, Extents) = (center, size * 0.5f);

    public Vector3 Size
    {
        readonly get => Extents * 2f;
        set => Extents = value * 0.5f;
    }

    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    /// <summary>The box seen from the front.</summary>
    public readonly Rect Rect => new(Min, Size);

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 point) => Reaches(point, point);

    public readonly bool Intersects(Bounds other) => Reaches(other.Min, other.Max);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>Grows the size along every axis by the amount, half of it on each side.</summary>
    public void Expand(float amount) => Expand(Vector3.One * amount);

    /// <inheritdoc cref="Expand(float)"/>
    public void Expand(Vector3 amount) => Extents += amount * 0.5f;

    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) =>
        this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public override readonly string ToString() => $"{Min} to {Max}";

    private readonly bool Reaches(Vector3 otherMin, Vector3 otherMax)
    {
        var (min, max) = (Min, Max);
        return otherMin.X <= max.X && otherMax.X >= min.X
            && otherMin.Y <= max.Y && otherMax.Y >= min.Y
            && otherMin.Z <= max.Z && otherMax.Z >= min.Z;
    }
}
