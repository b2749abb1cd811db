namespace Engine.Maths;

/// <summary>A placement in space: where its origin lies and where its three unit axes point.</summary>
public readonly record struct Affine(Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Origin)
{
    public static Affine Identity => new(Vector3.Right, Vector3.Up, Vector3.Forward, Vector3.Zero);

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) => new(
        outer.Vector(inner.AxisX), outer.Vector(inner.AxisY), outer.Vector(inner.AxisZ), outer.Point(inner.Origin));

    public static Affine From(Vector3 position, Rotation rotation, Vector3 scale) => new(
        rotation * new Vector3(scale.X, 0f), rotation * new Vector3(0f, scale.Y),
        rotation * new Vector3(0f, 0f, scale.Z), position);

    public Vector3 Vector(Vector3 v) => AxisX * v.X + AxisY * v.Y + AxisZ * v.Z;

    public Vector3 Point(Vector3 point) => Vector(point) + Origin;
}
