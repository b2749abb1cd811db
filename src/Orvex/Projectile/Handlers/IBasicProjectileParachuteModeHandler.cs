namespace Orvex.Projectile;

/// <summary>A component beside a projectile that reacts when its parachute opens.</summary>
public interface IBasicProjectileParachuteModeHandler
{
    void OnParachuteModeActivated(BasicProjectile projectile);
}
