using Engine.Physics;

/// <summary>Moves a shooting point out of the ground, for a shooter who stands against a wall.</summary>
public static class ProjectileUtility
{
    // A box that merely touches the surface it was pushed out of does not count as stuck.
    private const float StuckBoxShare = 0.9f;

    private static LayerMask Ground => LayerMask.Of(Layers.Ground);

    /// <summary>Corrects a shooting point by a shooter's chosen kind of check: none, a ray, or a box.</summary>
    public static void CorrectIntersection(
        IntersectionCheckingType checking, Vector3 originPoint, ref Vector3 shootingPoint, Vector3 initDirection,
        Vector2 facingDirection, float projectileRayLength, Vector2 boxCastSize)
    {
        if (checking == IntersectionCheckingType.Point)
            CorrectPointIntersection(
                originPoint, ref shootingPoint, initDirection, facingDirection, projectileRayLength);
        else if (checking == IntersectionCheckingType.Area)
            CorrectAreaIntersection(originPoint, ref shootingPoint, facingDirection, boxCastSize);
    }

    public static void CorrectPointIntersection(
        Vector3 originPoint, ref Vector3 shootingPoint, Vector3 initDirection, Vector2 facingDirection,
        float projectileRayLength)
    {
        var reach = projectileRayLength * 0.5f;
        if (Overlap.Point(shootingPoint, Ground) is not null)
            CorrectRaycastIntersection(
                originPoint, ref shootingPoint, facingDirection, Vector2.One * projectileRayLength);
        else if (Cast.Ray(shootingPoint, initDirection, reach, Ground) is { IsHit: true } hit)
            shootingPoint = (Vector3)hit.Point - initDirection * reach;
    }

    public static void CorrectAreaIntersection(
        Vector3 originPoint, ref Vector3 shootingPoint, Vector2 facingDirection, Vector2 boxCastSize)
    {
        if (Overlap.Box(shootingPoint, boxCastSize, Ground) is not null)
            CorrectRaycastIntersection(originPoint, ref shootingPoint, facingDirection, boxCastSize);
    }

    private static void CorrectRaycastIntersection(Vector2 origin, ref Vector3 point, Vector2 facing, Vector2 box)
    {
        var size = MathF.Max(box.X, box.Y);
        var hit = GetContactHit(origin, point, facing, box, size);
        if (!hit.IsHit)
            return;

        point = InFrontOf(hit, point, size * 0.5f);
        if (Overlap.Box(point, box * StuckBoxShare, Ground) is null)
            return;

        // In a corner there is a second surface to get clear of.
        var way = point.XY - origin;
        hit = Cast.Ray(origin, way.Normalized, size + way.Length, Ground);
        if (hit.IsHit)
            point = InFrontOf(hit, point, size * 0.5f);
    }

    private static CastHit GetContactHit(Vector2 origin, Vector2 point, Vector2 facing, Vector2 box, float length)
    {
        var upper = CastFrom(point.Y + box.Y * 0.5f);
        return upper.IsHit ? upper : CastFrom(point.Y - box.Y * 0.5f);

        CastHit CastFrom(float height)
        {
            var start = new Vector2(origin.X, height);
            return Cast.Ray(start, facing, length * 0.5f + Vector2.Distance(start, point), Ground);
        }
    }

    private static Vector3 InFrontOf(CastHit surface, Vector3 point, float clearance) =>
        point + surface.Normal * (clearance - Vector2.Dot(point.XY - surface.Point, surface.Normal));
}
