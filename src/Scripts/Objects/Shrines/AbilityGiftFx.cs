using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>
/// Answers the learning of its ability, however it was learnt there, with a flash, glints and a sound, and lets the
/// glow that promised it fade. Where the ability is known already it stands quiet from the start.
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
    [Authored] private float _fadingDuration = 2.5f;
    [Authored] private float _flashDuration = 1.4f;

    private bool IsKnown =>
        _ability is not null && PlayerLookup.Get<PlayerAbilityController>()?.IsAbilityUnlocked(_ability.AbilityName) == true;

    protected override void OnEnable() => this.Listen<PlayerAbilityUnlockedEvent>(OnUnlocked);

    protected override void OnStart()
    {
        _flash?.Enabled = false;
        ShrineGlow.Begin(IsKnown, _promise, _idleParticles);
    }

    private void OnUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility != _ability?.AbilityName)
            return;

        ShrineGlow.Give(_promise, _fadingDuration, EaseType.QuadEaseIn, _idleParticles, _burstParticles);
        _sfxPlayer.OrNull()?.PlaySfx(_sound);
        if (_flash is null)
            return;

        // The notice of the gift holds the game still; the light is seen to fade behind it.
        _flash.Enabled = true;
        _flash.LTAlphaFromTo(1f, 0f, _flashDuration).SetEaseType(EaseType.CircEaseIn).SetTimeScaleDependency(false);
    }
}
