/*
 * Runs the base class's velocity handling first, then cuts the rolling speed and swaps the
 * controller's gravity. Leaving water restores the gravity saved at entry.
 */
using Orvex.Projectile;

/// <summary>Brakes a rolling projectile as it drops into water, and changes its weight there.</summary>
public sealed class GroundedProjectileUnderwaterDynamics : VelocityBasedProjectileUnderwaterDynamics
{
    [Authored] private bool _overrideGravity;
    [Authored] private float _gravityMultiplier = 1f;

    private float _defaultGravity;

    protected override void OnEnterWater()
    {
        base.OnEnterWater();
        if (projectile is not GroundedProjectile grounded)
            return;

        // A single cut to the present velocity, which leaving the water does not give back: 10 at
        // 0.5 goes on from 5.
        grounded.Velocity *= VelocityMultiplier;
        if (!_overrideGravity)
            return;

        _defaultGravity = grounded.Controller2D.Gravity;
        grounded.OverrideGravity(_defaultGravity * _gravityMultiplier);
    }

    protected override void OnExitWater()
    {
        base.OnExitWater();
        if (_overrideGravity && projectile is GroundedProjectile grounded)
            grounded.OverrideGravity(_defaultGravity);
    }
}
