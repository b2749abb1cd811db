using Engine.Navigation;
using Engine.Rendering;
using static Orvex.NavMesh2D.NavMesh2DConversion;

namespace Orvex.NavMesh2D;

/// <summary>Path queries in the world's own terms.</summary>
public static class NavMesh2D
{
    public static bool CalculatePath2D(Vector2 source, Vector2 target, NavPath path) =>
        NavWorld.Current.TryFindPath(PositionTo3D(source), PositionTo3D(target), path);

    /// <summary>The nearest navigable point within range, or the source itself if there is none.</summary>
    public static Vector3 GetSampledPositionIn2D(Vector2 source, float range) =>
        NavWorld.Current.TryFindNearest(PositionTo3D(source), range, out var nearest) ? PositionTo2D(nearest) : source;

    /// <summary>Draws the path, or its first stretch, from within a gizmo hook.</summary>
    public static void DrawPath(NavPath path, Color color, float maxLength = float.PositiveInfinity) =>
        DrawPathNonAlloc(path.Corners.Length, path.GetCorners2D(), color, maxLength);

    /// <inheritdoc cref="DrawPath"/>
    public static void DrawPathNonAlloc(
        int validCornerCount, Vector3[] corners, Color color, float maxLength = float.PositiveInfinity)
    {
        Gizmos.Color = color;
        var lengthLeft = maxLength;
        for (var i = 1; i < validCornerCount && lengthLeft > 0f; i++)
        {
            Gizmos.DrawLine(corners[i - 1], Vector3.MoveTowards(corners[i - 1], corners[i], lengthLeft));
            lengthLeft -= Vector3.Distance(corners[i - 1], corners[i]);
        }
    }
}
