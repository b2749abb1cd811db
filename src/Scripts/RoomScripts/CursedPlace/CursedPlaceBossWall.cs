/*
 * Breaks a wall a set delay after something first enters its trigger. The callback, subscribed
 * only while the component is enabled, starts a routine that waits, hides the wall, plays its
 * particles and sound, and last raises the boss's impact event. OnCreate prepares both the event
 * and the wait that this routine uses.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

/// <summary>A wall that the keeper bursts through, a while after the player has passed its trigger.</summary>
public sealed class CursedPlaceBossWall : Behaviour
{
    [Authored] private Enemy? _boss;
    [Authored] private TriggerCallback? _triggerCallback;
    [Authored] private float _delay;
    [Authored] private Renderer? _renderer;
    [Authored] private ParticleSystem? _destroyFx;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _destroyClip;

    private bool _triggered;
    private BossImpactEvent? _impactEvent;
    private Wait _activationDelay;

    protected override void OnCreate()
    {
        // Without an authored boss the event stays null: the wall still vanishes with its effects,
        // but OnDestroyWall raises nothing.
        if (_boss is not null)
            _impactEvent = new BossImpactEvent(_boss);
        _activationDelay = Wait.Seconds(_delay);
    }

    protected override void OnEnable() => _triggerCallback?.TriggerEnterCallback += OnTriggered;

    protected override void OnDisable() => _triggerCallback?.TriggerEnterCallback -= OnTriggered;

    private void OnTriggered(Collider other)
    {
        if (_triggered)
            return;

        // Set before the routine starts and not cleared again, so entering the trigger a second
        // time during the delay cannot start a second collapse.
        _triggered = true;
        StartRoutine(DoWallActionsDelayed());
    }

    private IEnumerator<Wait> DoWallActionsDelayed()
    {
        yield return _activationDelay;
        DisableRenderer();
        PlayFx();
        PlaySfx();
        OnDestroyWall();
    }

    private void DisableRenderer() => _renderer?.Enabled = false;

    private void PlayFx() => _destroyFx?.Play();

    private void PlaySfx() => _sfxPlayer?.PlaySfx(_destroyClip);

    private void OnDestroyWall()
    {
        if (_impactEvent is not null)
            EventMessenger.Instance.Raise(_impactEvent);
    }
}
