/*
 * Does whole-number arithmetic on grid positions, widening to Vector2 implicitly but returning
 * only through Floor. Equality is the exact, member-by-member kind that a record struct generates,
 * with no tolerance as in Vector2.
 */
namespace Engine.Maths;

/// <summary>A cell of a grid, or a size in cells.</summary>
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y) => (X, Y) = (x, y);

    public static Vector2Int Zero => default;
    public static Vector2Int One => new(1, 1);
    public static Vector2Int Up => new(0, 1);
    public static Vector2Int Down => new(0, -1);
    public static Vector2Int Left => new(-1, 0);
    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2Int operator *(Vector2Int v, int factor) => new(v.X * factor, v.Y * factor);
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    /// <summary>
    /// Rounds down rather than towards zero, so cells keep their size across the axes: (-0.5, 1.5)
    /// lies in cell (-1, 1), where a cast would give (0, 1).
    /// </summary>
    public static Vector2Int Floor(Vector2 point) => new(Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y));

    public readonly void Deconstruct(out int x, out int y) => (x, y) = (X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
