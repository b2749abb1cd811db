namespace Orvex.Projectile;

/// <summary>Decides each frame, before it moves, whether the projectile beside it runs into something.</summary>
public abstract class BasicProjectileCollisionSource : Behaviour
{
    public abstract void ProcessCollision(BasicProjectile projectile);
}
