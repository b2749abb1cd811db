using Orvex.Projectile;

/// <summary>A part of a projectile that reacts when it has hit a solid receiver.</summary>
public interface IProjectileHitHandler
{
    void OnProjectileHit(Projectile projectile, HitData hitData);
}
