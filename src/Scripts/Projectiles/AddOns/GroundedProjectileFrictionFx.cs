using Engine.Particles;
using Orvex.Projectile;

/// <summary>Mirrors the sparks of a rolling projectile to suit the way it was thrown.</summary>
public sealed class GroundedProjectileFrictionFx : Behaviour, IProjectileInitHandler
{
    [Authored] private ParticleSystem _frictionFx = null!;

    private FloatRange _defaultVelocity;

    public void OnProjectileInit(Projectile projectile)
    {
        // The handlers are told before a thrown projectile has taken up its velocity.
        var heading = projectile is VelocityBasedProjectile thrown ? thrown.InitDirection : projectile.Velocity;
        _frictionFx.MultiplyXVelocityOverLifeTime(_defaultVelocity, Scalar.SignOrPositive(heading.X)).Play();
    }

    protected override void OnCreate() => _defaultVelocity = _frictionFx.VelocityX;
}
