namespace Orvex.Projectile;

/// <summary>When a projectile is turned to point where it flies.</summary>
public enum ProjectileForwardAiming
{
    None,
    OnInit,
    Always,
}
