using Engine.Physics;

namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it has run into the level.</summary>
public interface IBasicProjectileCollisionHandler
{
    void OnProjectileCollide(BasicProjectile projectile, CastHit hit);
}
