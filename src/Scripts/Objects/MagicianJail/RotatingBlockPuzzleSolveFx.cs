/*
 * Plays the assigned particle systems and one sound when the puzzle's solved event arrives,
 * skipping missing entries; it listens from OnEnable and keeps no state of its own.
 */
using Engine.Audio;
using Engine.Particles;

/// <summary>The burst and the chime of a jail's puzzle coming right.</summary>
public sealed class RotatingBlockPuzzleSolveFx : Behaviour
{
    [Authored] private ParticleSystem[] _particleSystems = [];
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _solvedClip;

    protected override void OnEnable() => this.Listen<MagicianJailPuzzleSolvedEvent>(_ => Celebrate());

    private void Celebrate()
    {
        foreach (var particles in _particleSystems)
            particles.OrNull()?.Play();
        _sfxPlayer?.PlaySfx(_solvedClip);
    }
}
