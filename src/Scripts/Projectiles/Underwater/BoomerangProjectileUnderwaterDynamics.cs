using Orvex.Projectile;

/// <summary>Sets the reach and time of a boomerang thrown in water. One that flies in later keeps its own.</summary>
public sealed class BoomerangProjectileUnderwaterDynamics : ProjectileUnderwaterDynamics
{
    [Authored] private bool _overrideDuration;
    [Authored] private float _duration;
    [Authored] private bool _overrideRange;
    [Authored] private float _range;

    protected override void OnValidate() => (_duration, _range) = (MathF.Max(_duration, 0f), MathF.Max(_range, 0f));

    protected override void OnEnterWater()
    {
        if (projectile is not BoomerangProjectile boomerang)
            return;

        if (_overrideDuration)
            boomerang.OverrideDuration(_duration);
        if (_overrideRange)
            boomerang.OverrideRange(_range);
    }
}
