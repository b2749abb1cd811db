namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it meets a wall.</summary>
public interface IGroundedProjectileSideCollisionHandler
{
    void OnSideCollideProjectile(GroundedProjectile projectile);
}
