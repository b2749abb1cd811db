namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when it has flown its whole range.</summary>
public interface IProjectileMaxDistanceReachHandler
{
    void OnReachedMaxRange(Projectile projectile);
}
