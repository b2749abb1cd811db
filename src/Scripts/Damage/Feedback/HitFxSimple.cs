/*
 * Answers each accepted hit with an effect and a sound, for as long as the component is enabled.
 * Refused hits never get here, because the receiver raises HitRecevied only after its own checks.
 */
using Engine.Audio;

/// <summary>Shows and sounds each hit that the receiver beside it accepts.</summary>
public sealed class HitFxSimple : Behaviour
{
    [Authored] private Template? _fxTemplate;
    [Authored] private bool _rotateWithDirection;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _sfxClip;

    private HitRecevier? _hitReceiver;

    protected override void OnCreate() => _hitReceiver = GetComponent<HitRecevier>();

    protected override void OnEnable() => _hitReceiver?.HitRecevied += OnHitReceived;

    protected override void OnDisable() => _hitReceiver?.HitRecevied -= OnHitReceived;

    private void OnHitReceived(HitData hit)
    {
        // A hit with a zero position or direction still gets its effect; if rotation is on, it is
        // turned to a random side.
        ImpactFx.Spawn(_fxTemplate, hit, hit.IsDataValid(), _rotateWithDirection);
        _sfxPlayer.OrNull()?.PlaySfx(_sfxClip);
    }
}
