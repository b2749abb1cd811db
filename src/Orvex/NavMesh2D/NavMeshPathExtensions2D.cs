using Engine.Navigation;

namespace Orvex.NavMesh2D;

/// <summary>Reads a path in the world's own terms.</summary>
public static class NavMeshPathExtensions2D
{
    public static Vector3[] GetCorners2D(this NavPath path)
    {
        var corners = new Vector3[path.Corners.Length];
        path.GetCorners2DNonAlloc(ref corners);
        return corners;
    }

    /// <summary>Writes as many corners as fit, zeroes the rest of the array, and returns how many it wrote.</summary>
    public static int GetCorners2DNonAlloc(this NavPath path, ref Vector3[] results)
    {
        var count = Math.Min(path.Corners.Length, results.Length);
        for (var i = 0; i < results.Length; i++)
            results[i] = i < count ? NavMesh2DConversion.PositionTo2D(path.Corners[i]) : Vector3.Zero;
        return count;
    }

    public static float GetPathLength2D(this NavPath path) => LengthOf(path.Corners);

    /// <summary>The length through the first corners of the array, which may be less than the whole path.</summary>
    public static float GetPathLength2DNonAlloc(this NavPath path, int validCornerCount, Vector3[] corners) =>
        LengthOf(corners.AsSpan(0, validCornerCount));

    private static float LengthOf(ReadOnlySpan<Vector3> corners)
    {
        var length = 0f;
        for (var i = 1; i < corners.Length; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }
}
