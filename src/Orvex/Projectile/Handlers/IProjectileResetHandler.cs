namespace Orvex.Projectile;

/// <summary>
/// A component beside a projectile that reacts when it is created, and whenever it returns to its pool.
/// </summary>
public interface IProjectileResetHandler
{
    void OnResetProjectile(Projectile projectile);
}
