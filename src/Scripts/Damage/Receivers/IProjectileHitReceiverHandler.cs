using Orvex.Projectile;

/// <summary>A part of a projectile that reacts when the projectile is struck down.</summary>
public interface IProjectileHitReceiverHandler
{
    void OnReceiveHit(Projectile projectile, HitData hitData);
}
