/*
 * Supplies plane arithmetic as a small mutable value: the operators and static helpers build new
 * vectors and leave their operands alone. Directions go through angles in degrees,
 * counter-clockwise from the X axis, with FromHeading and Heading as inverses and Cross giving the
 * sign of a turn. Clamping, stepping and damping are handed to Vector3 through the implicit
 * conversions, which add a zero Z on the way in and drop it on the way out. The tolerances come
 * from Vector3 too, so both types agree on what is equal and what is too short.
 */
namespace Engine.Maths;

/// <summary>
/// A point or direction in the plane. The <c>==</c> operator forgives rounding; <c>Equals</c> does not.
/// </summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Right => new(1f, 0f);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>Of length 1, or zero when too short to have a direction.</summary>
    public readonly Vector2 Normalized => Length is > Vector3.ShortestDirection and var length ? this / length : Zero;

    /// <summary>Turned a quarter counter-clockwise.</summary>
    public readonly Vector2 Perpendicular => new(-Y, X);

    /// <summary>Degrees counter-clockwise from <see cref="Right"/>, from -180 to 180.</summary>
    public readonly float Heading => MathF.Atan2(Y, X) * Scalar.RadiansToDegrees;

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);
    /// <summary>
    /// Multiplies axis by axis, as a scale does; Dot gives the scalar product.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 operator *(Vector2 v, float factor) => new(v.X * factor, v.Y * factor);
    public static Vector2 operator *(float factor, Vector2 v) => v * factor;
    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vector2 operator /(Vector2 v, float divisor) => new(v.X / divisor, v.Y / divisor);
    /// <summary>
    /// Compares squared distance, so points 0.000005 apart are equal and points 0.00002 apart are
    /// not. Being close is not transitive, so hashing relies on Equals instead.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < Vector3.EqualDistanceSquared;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y);
    /// <summary>
    /// Drops Z without a cast, so a position in space passed where a Vector2 is expected loses its
    /// depth.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>The direction that lies the given degrees counter-clockwise from <see cref="Right"/>.</summary>
    public static Vector2 FromHeading(float degrees)
    {
        // SinCosPi counts in half turns: 90 degrees becomes 0.5 and gives exactly (0, 1), with no
        // rounding from a multiplication by pi.
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new(cos, sin);
    }

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// Positive when b lies counter-clockwise from a, negative when clockwise, zero when parallel:
    /// Right with Up gives 1.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static Vector2 Min(Vector2 a, Vector2 b) => new(a.X < b.X ? a.X : b.X, a.Y < b.Y ? a.Y : b.Y);

    public static Vector2 Max(Vector2 a, Vector2 b) => new(a.X > b.X ? a.X : b.X, a.Y > b.Y ? a.Y : b.Y);

    public static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// The normal must have length 1, but may face either way. (1, -1) against (0, 1) has a dot
    /// product of -1 and becomes (1, 1).
    /// </summary>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal) =>
        direction - 2f * Dot(direction, normal) * normal;

    public static Vector2 ClampLength(Vector2 v, float maxLength) => Vector3.ClampLength(v, maxLength);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        Vector3.MoveTowards(current, target, maxStep);

    /// <summary>Degrees between two directions, from 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>Degrees from one direction to the other, counter-clockwise being positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var (cross, dot) = (Cross(from, to), Dot(from, to));
        // Parallel directions are settled here because a cross product of -0 would make Atan2
        // return -180 for opposites. They give 180, and a zero vector gives 0.
        if (cross == 0f)
            return dot < 0f ? 180f : 0f;

        return (float)double.RadiansToDegrees(Math.Atan2(cross, dot));
    }

    /// <inheritdoc cref="Vector3.SmoothDamp"/>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 rate, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        // A ref argument is not converted implicitly, so the rate travels in a Vector3 copy and
        // must be written back afterwards.
        Vector3 rates = rate;
        var result = Vector3.SmoothDamp(current, target, ref rates, smoothTime, deltaTime, maxSpeed);
        rate = rates;
        return result;
    }

    /// <summary>Turned counter-clockwise by the given degrees.</summary>
    public readonly Vector2 Rotated(float degrees)
    {
        var turn = FromHeading(degrees);
        // The turn holds cosine in X and sine in Y. (1, 0) turned by 90 degrees becomes (0, 1).
        return new(X * turn.X - Y * turn.Y, X * turn.Y + Y * turn.X);
    }

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    /// <summary>
    /// Exact, to agree with GetHashCode; unlike the operator, it also holds NaN equal to NaN.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
