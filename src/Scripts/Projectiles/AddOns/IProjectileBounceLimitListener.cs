using Orvex.Projectile;

/// <summary>Told by <see cref="GroundedProjectileBounce"/> of the last bounce, before the projectile ends.</summary>
public interface IProjectileBounceLimitListener
{
    void OnBounceLimitReached(GroundedProjectile projectile);
}
