using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>
/// Answers the learning of its ability at an altar or a font with glints, and a flash and a sound where it has them,
/// and lets what promised the gift fade. Where the ability is known already it stands quiet from the start.
/// </summary>
public sealed class AbilityGiftFx : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _ability;
    [Authored] private SpriteRenderer[] _promise = [];
    [Authored] private SpriteRenderer? _flash;
    [Authored] private ParticleSystem? _idleParticles;
    [Authored] private ParticleSystem? _burstParticles;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _sound;
    [Authored] private float _fadingDuration = 2f;
    [Authored] private float _flashDuration = 1.4f;

    private bool IsKnown =>
        _ability is not null && PlayerLookup.Get<PlayerAbilityController>()?.IsAbilityUnlocked(_ability.AbilityName) == true;

    protected override void OnEnable() => this.Listen<PlayerAbilityUnlockedEvent>(OnUnlocked);

    protected override void OnStart()
    {
        _flash?.Enabled = false;
        if (IsKnown)
            Array.ForEach(_promise, part => part.Enabled = false);
        else
            _idleParticles?.Play();
    }

    private void OnUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility != _ability?.AbilityName)
            return;

        foreach (var part in _promise)
            part.LTAlphaTo(0f, _fadingDuration).SetEaseType(EaseType.CircEaseOut);
        _idleParticles?.Stop();
        _burstParticles?.Play();
        _sfxPlayer.OrNull()?.PlaySfx(_sound);
        if (_flash is null)
            return;

        // The notice of the gift holds the game still; the light is seen to fade behind it.
        _flash.Enabled = true;
        _flash.LTAlphaFromTo(1f, 0f, _flashDuration).SetEaseType(EaseType.CircEaseIn).SetTimeScaleDependency(false);
    }
}
