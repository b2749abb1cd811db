using Engine.Physics;
using Engine.Rendering;

namespace Orvex.Physics2DUtilities;

/// <summary>
/// Box casts for beams: the box's front face starts at the origin, and the result's point and distance say where the
/// beam ends, also after a miss.
/// </summary>
public static class Physics2DExtended
{
    private const float HitMarkLength = 0.1f;

    public static CastHit BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layerMask,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity)
    {
        var hit = default(CastHit);
        var filter = new HitFilter(layerMask) { MinDepth = minDepth, MaxDepth = maxDepth };
        BoxCast(origin, size, angle, direction, filter, new Span<CastHit>(ref hit), distance);
        return hit;
    }

    /// <summary>Returns the number of hits. The entries after them are misses.</summary>
    public static int BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, in HitFilter filter, Span<CastHit> results,
        float distance)
    {
        var halfWidth = size.X * 0.5f;
        var start = origin - direction.Normalized * (halfWidth + Physics2DConstants.ShapeCastOffset);
        var count = Cast.Box(start, size, angle, direction, distance, filter, results);
        foreach (ref var hit in results[..count])
        {
            hit = hit with
            {
                Centroid = hit.Centroid + direction * Physics2DConstants.Box2DDefaultContactOffset,
                Point = origin + direction * hit.Distance,
            };
        }

        results[count..].Fill(new CastHit
        {
            Centroid = -direction * halfWidth,
            Distance = distance,
            Point = origin + direction * distance,
        });
        return count;
    }

    /// <summary>Casts with the box turned to face along the direction.</summary>
    public static CastHit BoxCastAutoRotation(
        Vector2 origin, Vector2 size, Vector2 direction, float distance, LayerMask layerMask,
        float minDepth = float.NegativeInfinity, float maxDepth = float.PositiveInfinity) =>
        BoxCast(origin, size, AngleOf(direction), direction, distance, layerMask, minDepth, maxDepth);

    /// <summary>Casts with the box turned to face along the direction.</summary>
    public static int BoxCastAutoRotation(
        Vector2 origin, Vector2 size, Vector2 direction, in HitFilter filter, Span<CastHit> results, float distance) =>
        BoxCast(origin, size, AngleOf(direction), direction, filter, results, distance);

    /// <summary>Outlines the way of a cast box, from within a gizmo hook.</summary>
    public static void DrawBoxCast(Vector3 origin, Vector2 size, Vector2 direction, in CastHit hit, Color color)
    {
        var (start, end) = (origin.XY, hit.Point);
        var side = direction.Normalized.Perpendicular * (size.Y * 0.5f);
        Gizmos.Color = color;
        Gizmos.DrawOutline([start + side, end + side, end - side, start - side]);
        Gizmos.DrawLine(end - direction.Normalized * HitMarkLength, end);
    }

    private static float AngleOf(Vector2 direction) => Vector2.SignedAngle(Vector2.Right, direction);
}
