/*
 * Turns and plays the object's own particle system at ObjectDestroyed, from speeds captured in
 * OnCreate, so that a second break does not turn them twice.
 */
using Engine.Audio;
using Engine.Particles;

/// <summary>Plays particles that are part of the object.</summary>
public sealed class DestroyableObjectFxEmbedded : DestroyableObjectParticleFx
{
    [Authored] private ParticleSystem? _destroyFx;
    [Authored] private AudioClip? _destroyClip;

    protected override void OnCreate() => CaptureDefaults(_destroyFx);

    protected override void OnObjectDestroyed(DamageData damage)
    {
        Throw(_destroyFx, damage);
        PlaySfx(_destroyClip);
    }
}
