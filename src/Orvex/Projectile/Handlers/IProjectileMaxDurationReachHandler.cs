namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when its time is up.</summary>
public interface IProjectileMaxDurationReachHandler
{
    void OnReachedMaxDuration(Projectile projectile);
}
