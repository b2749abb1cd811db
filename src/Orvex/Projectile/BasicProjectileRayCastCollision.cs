using Engine.Physics;

namespace Orvex.Projectile;

/// <summary>
/// Looks one frame's flight ahead with two parallel rays, so that no speed carries a shot through a wall.
/// </summary>
public sealed class BasicProjectileRayCastCollision : BasicProjectileCollisionSource
{
    [Authored] private LayerMask collisionMask;
    [Authored] private float collisionRadius = 1f;
    [Authored] private float separation = 1f;

    private IBasicProjectileCollisionHandler[] collisionCallbacks = [];

    public override void ProcessCollision(BasicProjectile projectile)
    {
        if (collisionMask == LayerMask.None)
            return;

        var direction = projectile.Velocity.Normalized;
        var front = projectile.Transform.Position + direction * (collisionRadius * 0.5f);
        var side = direction.XY.Perpendicular.Normalized * (separation * 0.5f);
        if (!TryCollide(projectile, front + side, direction))
            TryCollide(projectile, front - side, direction);
    }

    protected override void OnCreate() => collisionCallbacks = GetComponents<IBasicProjectileCollisionHandler>();

    private bool TryCollide(BasicProjectile projectile, Vector3 origin, Vector2 direction)
    {
        var hit = Cast.Ray(origin, direction, projectile.Velocity.Length * Time.Delta, collisionMask);
        if (!hit.IsHit)
            return false;

        if (Time.Delta > 0f)
            projectile.Velocity = ((Vector3)hit.Point - origin) / Time.Delta;
        projectile.DestroyProjectile();
        foreach (var handler in collisionCallbacks)
            handler.OnProjectileCollide(projectile, hit);
        return true;
    }
}
