/*
 * Stores a centre and a full size, and works out extents, corners and tests from them on demand,
 * so the setters have nothing to refresh. Corners and tests use x and y alone, whatever z the
 * setters were given. Intersects and Contains share IsWithin, which compares the distance from the
 * centre with a reach on each axis.
 */
namespace Orvex.Controller2D;

/// <summary>An axis-aligned box in the xy plane. It contains its edges.</summary>
public struct Bounds2D : IEquatable<Bounds2D>
{
    private Vector3 _center;
    private Vector3 _size;

    public Bounds2D(Vector3 center, Vector2 size)
    {
        _center = center.XY;
        // Abs lets a size come with either sign; a negative extent would make Contains fail for
        // every point.
        _size = Vector2.Abs(size);
    }

    public Bounds2D(Vector3 center, Vector3 size)
        : this(center, size.XY)
    {
    }

    public Vector3 Center
    {
        readonly get => _center;
        set => _center = value;
    }

    public Vector3 Size
    {
        readonly get => _size;
        set => _size = value;
    }

    public readonly Vector2 Extents => _size.XY * 0.5f;

    public readonly Vector3 Min => _center.XY - Extents;

    public readonly Vector3 Max => _center.XY + Extents;

    public readonly Vector3 BottomLeft => Min;

    public readonly Vector3 TopRight => Max;

    public readonly Vector3 TopLeft => new(Min.X, Max.Y);

    public readonly Vector3 BottomRight => new(Max.X, Min.Y);

    public static bool operator ==(Bounds2D a, Bounds2D b) => a.Equals(b);

    public static bool operator !=(Bounds2D a, Bounds2D b) => !a.Equals(b);

    /// <summary>
    /// Widths of 4 and 2 reach 2 + 1 = 3, so boxes with centres 3 apart in x still touch and count.
    /// </summary>
    public readonly bool Intersects(Bounds2D other) => IsWithin(other._center, Extents + other.Extents);

    public readonly bool Contains(Vector3 point) => IsWithin(point, Extents);

    /// <summary>Adds to the width and to the height.</summary>
    public void Expand(float amount) => Expand(new Vector2(amount, amount));

    /// <summary>
    /// The amount is the total: 2 added to a width of 4 gives 6, which moves each side out by 1.
    /// </summary>
    public void Expand(Vector2 amount) => _size = _size.XY + amount;

    public void Expand(Vector3 amount) => Expand(amount.XY);

    public readonly bool Equals(Bounds2D other) => _center == other._center && Extents == other.Extents;

    public override readonly bool Equals(object? obj) => obj is Bounds2D other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(_center, _size);

    public override readonly string ToString() => $"Bounds2D[{_center}, {_size}]";

    private readonly bool IsWithin(Vector3 point, Vector2 reach) =>
        MathF.Abs(point.X - _center.X) <= reach.X && MathF.Abs(point.Y - _center.Y) <= reach.Y;
}
