/*
 * Answers each DamageReceived event of the receiver on the same object with a spawned effect and a
 * sound. OnCreate looks up the receiver and the health, and the enable and disable hooks then add
 * and remove the handler, so a disabled component stays quiet. Effect and sound are decided
 * separately, each with its own switch for blows that leave no health.
 */
using Engine.Audio;

/// <summary>Shows and sounds each blow that the receiver beside it takes.</summary>
public sealed class DamageFxSimple : Behaviour
{
    [Authored] private Template? _fxTemplate;
    [Authored] private bool _rotateWithDirection = true;
    [Authored] private bool _allowFxOnZeroHealth = true;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _sfxClip;
    [Authored] private bool _allowSfxOnZeroHealth = true;
    [Authored] private bool _usePitchRandomization;
    [Authored] private float _pitchRandomness;

    private DamageReceiver? _damageReceiver;
    private Health? _health;

    protected override void OnCreate()
    {
        _damageReceiver = GetComponent<DamageReceiver>();
        _health = GetComponent<Health>();
    }

    protected override void OnEnable() => _damageReceiver?.DamageReceived += OnDamageReceived;

    protected override void OnDisable() => _damageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage)
    {
        // The receiver lowers the health before it raises the event, so a killing blow already
        // reads 0 here. Without a Health this is false too, and only the two zero-health switches
        // let anything through.
        var isAlive = _health.Exists() && _health.CurrentHealth > 0;
        if (_allowFxOnZeroHealth || isAlive)
        {
            var impact = new HitData(damage.DamagePosition, damage.DamageDirection);
            ImpactFx.Spawn(_fxTemplate, impact, damage.IsDataValid(), _rotateWithDirection);
        }

        if ((_allowSfxOnZeroHealth || isAlive) && _sfxPlayer.Exists())
        {
            // A randomness of 0.1 gives a pitch between 0.9 and 1.1.
            var pitch = _usePitchRandomization ? Rng.Range(1f - _pitchRandomness, 1f + _pitchRandomness) : 1f;
            _sfxPlayer.PlaySfx(_sfxClip, pitch: pitch);
        }
    }
}
