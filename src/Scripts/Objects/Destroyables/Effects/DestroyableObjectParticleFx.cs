/*
 * Multiplies a particle system's captured start speed and X velocity by the side of the blow, then
 * plays it. Subclasses must call CaptureDefaults before Throw, which otherwise works from default
 * ranges.
 */
using Engine.Particles;

/// <summary>Throws particles the way that the blow was heading.</summary>
public abstract class DestroyableObjectParticleFx : DestroyableObjectFx
{
    [Authored] private bool _overrideStartSpeed = true;
    [Authored] private bool _overrideVelocity = true;

    private FloatRange _defaultStartSpeed;
    private FloatRange _defaultXVelocity;

    protected void CaptureDefaults(ParticleSystem? particles)
    {
        if (particles is not null)
            (_defaultStartSpeed, _defaultXVelocity) = (particles.StartSpeed, particles.VelocityX);
    }

    protected void Throw(ParticleSystem? particles, DamageData damage)
    {
        var side = SideOf(damage);
        // An override that is switched off multiplies by 1, so that value keeps its captured
        // direction.
        particles?.MultiplyXStartSpeed(_defaultStartSpeed, _overrideStartSpeed ? side : 1f)
            .MultiplyXVelocityOverLifeTime(_defaultXVelocity, _overrideVelocity ? side : 1f)
            .Play();
    }
}
