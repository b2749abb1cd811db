/*
 * Adds gravity to the velocity changes of its base class. Entering water saves the current gravity
 * and scales it; leaving puts the saved value back.
 */
using Orvex.Projectile;

/// <summary>Makes a flying projectile slower, and lighter or heavier, in water.</summary>
public sealed class BasicProjectileUnderwaterDynamics : VelocityBasedProjectileUnderwaterDynamics
{
    [Authored] private bool _overrideGravity;
    [Authored] private float _gravityMultiplier = 1f;

    private BasicProjectileGravityMotion? _projectileGravityMotion;
    private float _defaultGravity;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Looked up only when gravity is to change, so a null component also means that the option
        // is off.
        if (_overrideGravity)
            _projectileGravityMotion = GetComponent<BasicProjectileGravityMotion>();
    }

    protected override void OnEnterWater()
    {
        base.OnEnterWater();
        if (_projectileGravityMotion is null)
            return;

        // Read at entry, so a value set since creation is the one restored: 20 with a multiplier
        // of 0.25 becomes 5, then 20 again.
        _defaultGravity = _projectileGravityMotion.Gravity;
        _projectileGravityMotion.OverrideGravity(_defaultGravity * _gravityMultiplier);
    }

    protected override void OnExitWater()
    {
        base.OnExitWater();
        _projectileGravityMotion?.OverrideGravity(_defaultGravity);
    }
}
