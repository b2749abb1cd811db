/*
 * Remembers from the upgrade event whether anything was bought, and acts on it only when the
 * player leaves the rest. A short routine then waits and sets off the animation, particles and
 * sound, each of which may be absent.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Particles;

/// <summary>Celebrates as the player gets up from a rest at which they bought an upgrade.</summary>
public sealed class RestPointLevelUpFx : Behaviour
{
    private const float Delay = 0.35f;
    private const string RaiseTrigger = "raise";

    [Authored] private Animator? _animator;
    [Authored] private ParticleSystem? _particleSystem;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _levelUpClip;

    private bool _hasPlayerStatsUpgraded;

    protected override void OnEnable()
    {
        this.Listen<PlayerStatsUpgradedEvent>(OnStatsUpgraded);
        this.Listen<PlayerExitRestingEvent>(OnExitResting);
    }

    /// <summary>
    /// Overwrites the flag, so the latest upgrade event before the exit decides.
    /// </summary>
    private void OnStatsUpgraded(PlayerStatsUpgradedEvent upgrade) =>
        _hasPlayerStatsUpgraded = upgrade.HasAnyStatsUpgraded();

    private void OnExitResting(PlayerExitRestingEvent exit)
    {
        if (_hasPlayerStatsUpgraded)
            StartRoutine(Celebrate());
        // Cleared at every exit, so that a later rest without an upgrade does not celebrate again;
        // the routine already started does not read it.
        _hasPlayerStatsUpgraded = false;
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(Delay);
        _animator.OrNull()?.SetTrigger(RaiseTrigger);
        _particleSystem.OrNull()?.Play(withChildren: false);
        _sfxPlayer.OrNull()?.PlaySfx(_levelUpClip);
    }
}
