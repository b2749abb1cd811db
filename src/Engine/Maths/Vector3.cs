/*
 * Supplies the arithmetic of space and the motion helpers that Vector2 borrows. Turning splits a
 * vector into direction and length: RotateTowards and Slerp find an angle, let Turn rotate the
 * unit direction, then scale it by a length blended on its own. Vectors too short to have a
 * direction fall back to straight-line movement. SmoothDamp keeps no state here; its caller must
 * hold the rate and pass it in again on the next step.
 */
namespace Engine.Maths;

/// <summary>A point or direction in space. The <c>==</c> operator forgives rounding; <c>Equals</c> does not.</summary>
public struct Vector3(float x, float y, float z = 0f) : IEquatable<Vector3>
{
    internal const float ShortestDirection = 1e-5f;
    /// <summary>
    /// The square of 1e-5, so that it can be compared with LengthSquared without a root.
    /// </summary>
    internal const float EqualDistanceSquared = 1e-10f;

    /// <summary>
    /// Keeps the division by the smooth time in SmoothDamp finite when a caller passes zero.
    /// </summary>
    private const float ShortestSmoothTime = 1e-4f;

    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Up => new(0f, 1f);
    public static Vector3 Down => new(0f, -1f);
    public static Vector3 Left => new(-1f, 0f);
    public static Vector3 Right => new(1f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public readonly Vector2 XY => new(X, Y);
    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>Of length 1, or zero when too short to have a direction.</summary>
    public readonly Vector3 Normalized => Length is > ShortestDirection and var length ? this / length : Zero;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);
    public static Vector3 operator *(Vector3 v, float factor) => new(v.X * factor, v.Y * factor, v.Z * factor);
    public static Vector3 operator *(float factor, Vector3 v) => v * factor;
    public static Vector3 operator /(Vector3 v, float divisor) => new(v.X / divisor, v.Y / divisor, v.Z / divisor);
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < EqualDistanceSquared;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    // Moving a position within the plane keeps its depth.
    public static Vector3 operator +(Vector3 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y, a.Z);
    public static Vector3 operator -(Vector3 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y, a.Z);

    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Right crossed with Up gives Forward; swapping the operands flips the result.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Comparing squares takes a root only for vectors that are too long, whose length cannot be
    /// zero. An infinite maximum returns the vector unchanged. The maximum must not be negative, as
    /// squaring hides its sign.
    /// </summary>
    public static Vector3 ClampLength(Vector3 v, float maxLength) =>
        v.LengthSquared > maxLength * maxLength ? v * (maxLength / v.Length) : v;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var way = target - current;
        var distance = way.Length;
        // The test for zero guards the division when maxStep is negative, which moves away from
        // the target. From 0 to 10, a step of 3 gives 3 and a step of 12 gives exactly 10.
        return distance == 0f || distance <= maxStep ? target : current + way / distance * maxStep;
    }

    /// <summary>Degrees between two directions, from 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // Both values carry the same factor, the product of the two lengths, so Atan2 needs no
        // normalised input. It also stays precise near 0 and 180 degrees, where an arc cosine does
        // not.
        var (sine, cosine) = (Cross(from, to).Length, Dot(from, to));
        // A zero vector can yield a dot product of -0, for which Atan2 would answer 180 degrees.
        return sine == 0f && cosine == 0f ? 0f : (float)double.RadiansToDegrees(Math.Atan2(sine, cosine));
    }

    /// <summary>Turns towards the target and stretches towards its length. Opposites turn in the xy plane.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthChange)
    {
        if (current.Length <= ShortestDirection || target.Length <= ShortestDirection)
            return MoveTowards(current, target, maxLengthChange);

        // The limit comes in radians while Turn takes degrees. Capping it at the angle between the
        // two stops the turn from passing the target.
        var degrees = MathF.Min(Angle(current, target), maxRadians * Scalar.RadiansToDegrees);
        return Turn(current, target, degrees) * Scalar.MoveTowards(current.Length, target.Length, maxLengthChange);
    }

    /// <summary>Blends direction and length separately. Opposites turn in the xy plane.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length <= ShortestDirection || to.Length <= ShortestDirection)
            return Lerp(from, to, t);

        // Halfway from (1, 0, 0) to (0, 3, 0) is a turn of 45 degrees at length 2, about (1.41,
        // 1.41, 0).
        return Turn(from, to, Angle(from, to) * Scalar.Clamp01(t)) * Scalar.Lerp(from.Length, to.Length, t);
    }

    /// <summary>
    /// One step of a critically damped spring, which never overshoots and ends exactly on its target.
    /// <paramref name="rate"/> carries the speed from call to call.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 rate, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        // Leaves the rate untouched, so motion resumes at its old speed after a step of no time.
        if (deltaTime <= 0f)
            return current;

        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        var frequency = 2f / smoothTime;
        var decay = MathF.Exp(-frequency * deltaTime);
        // Limits speed by pretending the target is nearer: a maximum of 2 with a smooth time of
        // 0.5 caps the offset at 1. The step below then heads for current - offset.
        var offset = ClampLength(current - target, maxSpeed * smoothTime);
        // This is the spring's closed solution, so long steps stay stable. From 1 to 0 at rest,
        // with a smooth time of 1 and a step of 0.5, push is 1, next about 0.736 and the rate
        // about -0.736.
        var push = (rate + frequency * offset) * deltaTime;
        var next = current - offset + (offset + push) * decay;
        rate = (rate - frequency * push) * decay;

        // Positive when next lies beyond the target as seen from current.
        var overshot = Dot(target - current, next - target) > 0f;
        // Far from the origin a small step can be rounded away entirely, which would leave the
        // value just short of its target for good.
        var stalledByRounding = next.Equals(current) && (next - target).Length < 1e-3f;
        if (!overshot && !stalledByRounding && next != target)
            return next;

        // Clearing the rate keeps the next call from drifting off the target again.
        rate = Zero;
        return target;
    }

    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");

    private static Vector3 Turn(Vector3 from, Vector3 towards, float degrees)
    {
        var direction = from.Normalized;
        // Parallel and opposite directions have no usable cross product, so the axis becomes
        // Forward, which turns within the xy plane.
        var axis = Cross(direction, towards.Normalized).Normalized;
        return Rotation.AroundAxis(axis == Zero ? Forward : axis, degrees) * direction;
    }
}
