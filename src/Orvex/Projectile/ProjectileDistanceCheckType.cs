namespace Orvex.Projectile;

/// <summary>How a projectile's range is measured from its starting point.</summary>
public enum ProjectileDistanceCheckType
{
    Distance,
    XDistance,
    YDistance,

    /// <summary>Along the path that it flew.</summary>
    WayLength,
}
