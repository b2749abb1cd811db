/*
 * Saves the projectile's velocity multiplier and clamping on entering water, applies the wet
 * values, and puts the saved ones back on leaving. Subclasses that override the two water methods
 * must call the base, or the values are neither saved nor restored.
 */
using Orvex.Projectile;

/// <summary>Scales and limits a projectile's velocity while it is in water.</summary>
public abstract class VelocityBasedProjectileUnderwaterDynamics : ProjectileUnderwaterDynamics
{
    [Authored] private bool _overrideVelocityMultiplier;
    [Authored] private bool _overrideMaxVelocity;
    [Authored] private Vector2 _maxVelocity;

    /// <summary>
    /// May be null, which is saved and handed back like any other clamping.
    /// </summary>
    private Vector2? _defaultClampedVelocity;
    private float _defaultVelocityMultiplier;

    [Authored] public float VelocityMultiplier { get; private set; } = 1f;

    protected override void OnEnterWater()
    {
        if (projectile is not VelocityBasedProjectile)
            return;

        _defaultVelocityMultiplier = projectile.VelocityMultiplier;
        _defaultClampedVelocity = projectile.VelocityClamping;
        Apply(projectile, VelocityMultiplier, _maxVelocity);
    }

    protected override void OnExitWater()
    {
        if (projectile is VelocityBasedProjectile)
            Apply(projectile, _defaultVelocityMultiplier, _defaultClampedVelocity);
    }

    /// <summary>
    /// Serves both entry and exit, so a value whose switch is off is left alone both ways.
    /// </summary>
    private void Apply(Projectile target, float multiplier, Vector2? maxVelocity)
    {
        if (_overrideVelocityMultiplier)
            target.VelocityMultiplier = multiplier;
        if (_overrideMaxVelocity)
            target.OverrideVelocityClamping(maxVelocity);
    }
}
