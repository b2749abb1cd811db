namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it has died at the end of a ledge.</summary>
public interface IGroundedProjectileEndOfGroundHandler
{
    void OnEndOfGroundAction(GroundedProjectile projectile);
}
