using Orvex.Projectile;

/// <summary>Told by <see cref="GroundedProjectileBounce"/> of each bounce but the last.</summary>
public interface IProjectileBounceListener
{
    void OnBounce(GroundedProjectile projectile);
}
