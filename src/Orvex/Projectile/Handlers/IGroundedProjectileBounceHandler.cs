namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it bounces off the floor.</summary>
public interface IGroundedProjectileBounceHandler
{
    void OnBounceProjectile(GroundedProjectile projectile, int bounceCount);
}
