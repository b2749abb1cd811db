/*
 * Takes hits as a receiver and rewrites the velocity of the projectile it was given at
 * initialization. Hits that come before then change nothing.
 */
using Orvex.Projectile;

/// <summary>Lets a blow knock its projectile away.</summary>
public sealed class ProjectileVelocityChanger : HitRecevier, IProjectileInitHandler
{
    [Authored] private bool _overrideHorizontal;
    [Authored] private float _minHorizotalVelocity;
    [Authored] private bool _overrideVertical;
    [Authored] private float _minVerticalVelocity;

    private Projectile? _projectile;

    public override bool CanReceiveHit => true;

    public void OnProjectileInit(Projectile projectile) => _projectile = projectile;

    protected override void OnHitApplied(HitData hitData)
    {
        if (_projectile is null)
            return;

        var side = hitData.HitDirection.X >= 0f ? 1 : -1;
        var velocity = _projectile.Velocity;
        // Speed is kept if it is above the minimum, but always sent to the struck side: -3 with a
        // minimum of 8, hit towards the right, becomes 8.
        if (_overrideHorizontal)
            velocity.X = MathF.Max(MathF.Abs(velocity.X), _minHorizotalVelocity) * side;
        // Only upward motion is ensured when the minimum is positive: -5 with a minimum of 4
        // becomes 4, while 6 stays 6.
        if (_overrideVertical)
            velocity.Y = MathF.Max(velocity.Y, _minVerticalVelocity);
        _projectile.Velocity = velocity;
        (_projectile as GroundedProjectile)?.SetDirection(side);
    }
}
