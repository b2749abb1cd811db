namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it is fired.</summary>
public interface IProjectileInitHandler
{
    void OnProjectileInit(Projectile projectile);
}
