using Orvex.Projectile;

/// <summary>A projectile burst hard enough to shake the view.</summary>
public sealed class ProjectileDestroyedEvent(Projectile projectile) : GameEvent
{
    public Projectile Projectile => projectile;
}
