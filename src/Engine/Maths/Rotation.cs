using Quaternion = System.Numerics.Quaternion;

namespace Engine.Maths;

/// <summary>A rotation in space. The default value is no rotation.</summary>
public readonly record struct Rotation
{
    private const float GimbalLockSine = 0.99999f;

    // Stored relative to the identity, which is what makes the default value usable.
    private readonly Quaternion _fromIdentity;

    private Rotation(Quaternion value) => _fromIdentity = value - Quaternion.Identity;

    public static Rotation Identity => default;

    public bool IsIdentity => _fromIdentity.X == 0f && _fromIdentity.Y == 0f && _fromIdentity.Z == 0f;

    public Rotation Inverse => new(Quaternion.Conjugate(Value));

    /// <summary>Degrees about z, in [0, 360).</summary>
    public float Angle => Angles.Z;

    /// <summary>Degrees about x, y and z, each in [0, 360). They apply in the order z, x, y.</summary>
    public Vector3 Angles
    {
        get
        {
            var (x, y, z, w) = ((double)Value.X, (double)Value.Y, (double)Value.Z, (double)Value.W);
            var pitchSine = 2 * (w * x - y * z);
            if (Math.Abs(pitchSine) > GimbalLockSine)
                return new(Wrap(Math.CopySign(Math.PI / 2, pitchSine)), Wrap(2 * Math.Atan2(y, w)));

            return new(
                Wrap(Math.Asin(pitchSine)),
                Wrap(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Wrap(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
        }
    }

    private Quaternion Value => _fromIdentity + Quaternion.Identity;

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    public static Rotation operator *(Rotation outer, Rotation inner) =>
        inner.IsIdentity ? outer : outer.IsIdentity ? inner : new(Quaternion.Normalize(outer.Value * inner.Value));

    public static Vector3 operator *(Rotation rotation, Vector3 v)
    {
        if (rotation.IsIdentity)
            return v;

        // The homogeneous form keeps quarter turns exact, so turned boxes keep exact normals.
        var q = rotation.Value;
        var axis = new Vector3(q.X, q.Y, q.Z);
        var (axisSquared, scalarSquared) = (axis.LengthSquared, q.W * q.W);
        var turned = v * (scalarSquared - axisSquared) + axis * (2f * Vector3.Dot(axis, v))
            + Vector3.Cross(axis, v) * (2f * q.W);
        return turned / (scalarSquared + axisSquared);
    }

    /// <summary>A turn in the plane: degrees counter-clockwise about z.</summary>
    public static Rotation FromAngle(float degrees) => AroundAxis(Vector3.Forward, degrees);

    public static Rotation FromAngles(float x, float y, float z) =>
        AroundAxis(Vector3.Up, y) * AroundAxis(Vector3.Right, x) * FromAngle(z);

    public static Rotation FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Rotation AroundAxis(Vector3 axis, float degrees)
    {
        var direction = axis.Normalized;
        if (direction == Vector3.Zero)
            return Identity;

        var (sin, cos) = float.SinCosPi(Scalar.DeltaAngle(0f, degrees) / 360f);
        return new(new Quaternion(direction.X * sin, direction.Y * sin, direction.Z * sin, cos));
    }

    /// <summary>A normalised blend along the shorter way.</summary>
    public static Rotation Lerp(Rotation from, Rotation to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <inheritdoc cref="Lerp"/>
    public static Rotation LerpUnclamped(Rotation from, Rotation to, float t) =>
        new(Quaternion.Lerp(from.Value, to.Value, t));

    public static Rotation Slerp(Rotation from, Rotation to, float t) =>
        new(Quaternion.Slerp(from.Value, to.Value, Scalar.Clamp01(t)));

    /// <summary>Degrees of the shortest turn from one rotation to the other.</summary>
    public static float AngleBetween(Rotation from, Rotation to)
    {
        var turn = (from.Inverse * to).Value;
        var sine = new Vector3(turn.X, turn.Y, turn.Z).Length;
        return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    public static Rotation RotateTowards(Rotation from, Rotation to, float maxDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>The rotation as it appears through a scale that flips some axes.</summary>
    public Rotation Mirrored(Vector3 scale)
    {
        var (x, y, z) =
            (Scalar.SignOrPositive(scale.X), Scalar.SignOrPositive(scale.Y), Scalar.SignOrPositive(scale.Z));
        return new(new Quaternion(Value.X * y * z, Value.Y * x * z, Value.Z * x * y, Value.W));
    }

    public override string ToString() => Angles.ToString();

    private static float Wrap(double radians) => Scalar.Repeat((float)double.RadiansToDegrees(radians), 360f);
}
