/*
 * Checks vectors for NaN in any component, which an equality test cannot find as NaN never equals
 * itself, and converts arrays into new ones, dropping Z towards Vector2.
 */
namespace Orvex;

/// <summary>Tests and conversions of vectors.</summary>
public static class VectorExtensions
{
    public static bool IsNaN(this Vector2 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y);

    public static bool IsNaN(this Vector3 vector) => vector.XY.IsNaN() || float.IsNaN(vector.Z);

    public static Vector2[] ToVector2Array(this Vector3[] vectors) => Array.ConvertAll(vectors, vector => vector.XY);

    public static Vector3[] ToVector3Array(this Vector2[] vectors) =>
        Array.ConvertAll(vectors, vector => (Vector3)vector);
}
