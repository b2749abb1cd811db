/*
 * Answers both destruction events of the object and plays the particles and the sound each at its
 * own authored moment. ObjectDestroyed stands for Immediate and ObjectDestroyedDelayed for
 * Delayed; the latter comes only from an object with a breaking animation, at its destroy frame.
 */
using Engine.Audio;
using Engine.Particles;

/// <summary>Plays pooled particles and a sound, each either at the blow or when the object falls apart.</summary>
public sealed class DestroyableObjectFxDynamic : DestroyableObjectParticleFx
{
    [Authored] private DestroyinEventTiming _fxTiming;
    [Authored] private Template? _destroyFx;
    [Authored] private DestroyinEventTiming _sfxTiming;
    [Authored] private AudioClip? _destoryClip;

    public enum DestroyinEventTiming
    {
        Immediate = 0,
        Delayed = 1,
    }

    /// <summary>
    /// Read from the template and not from a pooled instance, which may still carry the turned
    /// speeds of an earlier throw. Inactive children are searched too, as a template's parts may be
    /// switched off.
    /// </summary>
    protected override void OnCreate() =>
        CaptureDefaults(_destroyFx?.Root.GetComponentInChildren<ParticleSystem>(includeInactive: true));

    protected override void OnEnable()
    {
        base.OnEnable();
        DestroyableObject?.ObjectDestroyedDelayed += OnObjectDestroyedDelayed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DestroyableObject?.ObjectDestroyedDelayed -= OnObjectDestroyedDelayed;
    }

    protected override void OnObjectDestroyed(DamageData damage) => Play(DestroyinEventTiming.Immediate, damage);

    private void OnObjectDestroyedDelayed(DamageData damage) => Play(DestroyinEventTiming.Delayed, damage);

    private void Play(DestroyinEventTiming moment, DamageData damage)
    {
        if (_fxTiming == moment)
            Throw(Pools.Take(_destroyFx, Transform.Position)?.GetComponentInChildren<ParticleSystem>(), damage);
        if (_sfxTiming == moment)
            PlaySfx(_destoryClip);
    }
}
