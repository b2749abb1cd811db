/// <summary>Searches among the points of a line.</summary>
public static class PointListExtensions
{
    /// <summary>Of points equally near, the first wins.</summary>
    public static int IndexOfClosest(this Vector3[] points, Vector3 position)
    {
        var closest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            if ((points[i] - position).LengthSquared < (points[closest] - position).LengthSquared)
                closest = i;
        }

        return closest;
    }
}
