namespace Orvex.NavMesh2D;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
public static class Triangulator
{
    /// <inheritdoc cref="Triangulate(ReadOnlySpan{Vector2})"/>
    public static int[] Triangulate(Vector3[] points) => Triangulate(Array.ConvertAll(points, point => point.XY));

    /// <summary>
    /// Three indices into the points for each triangle, clockwise. An outline that crosses itself or has no area gives
    /// the triangles that could be found.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        if (!(Area(points) > 0f))
            left.Reverse();

        var indices = new List<int>();
        var triesLeft = 2 * left.Count;
        for (var tip = left.Count - 1; left.Count > 2;)
        {
            if (triesLeft-- <= 0)
                return [.. indices];

            var before = tip < left.Count ? tip : 0;
            tip = (before + 1) % left.Count;
            var (a, b, c) = (left[before], left[tip], left[(tip + 1) % left.Count]);
            if (!IsEar(points, left, a, b, c))
                continue;

            indices.AddRange(a, b, c);
            left.RemoveAt(tip);
            triesLeft = 2 * left.Count;
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Positive for an anticlockwise outline.</summary>
    internal static float Area(ReadOnlySpan<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
            sum += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        return sum * 0.5f;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> left, int a, int b, int c)
    {
        if (Turn(points[a], points[b], points[c]) < float.Epsilon)
            return false;

        foreach (var other in left)
        {
            if (other != a && other != b && other != c && IsInTriangle(points[other], points[a], points[b], points[c]))
                return false;
        }

        return true;
    }

    private static bool IsInTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;

    private static float Turn(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
