/*
 * Does member-by-member arithmetic on four floats, with the exact equality that a record struct
 * generates rather than the tolerant operator of Vector2 and Vector3.
 */
namespace Engine.Maths;

/// <summary>Four numbers that travel together, such as the sides of a padding.</summary>
public record struct Vector4
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Vector4(float x, float y, float z, float w) => (X, Y, Z, W) = (x, y, z, w);

    public static Vector4 Zero => default;

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);
    public static Vector4 operator *(Vector4 v, float factor) =>
        new(v.X * factor, v.Y * factor, v.Z * factor, v.W * factor);

    /// <summary>
    /// Outside 0 to 1 this extrapolates: from 0 to 10, a t of 1.5 gives 15.
    /// </summary>
    public static Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => from + (to - from) * t;
}
