using Engine.Audio;
using Orvex.Tween;

/// <summary>Fades a cinematic's music out when it is skipped.</summary>
public sealed class CinematicAudioContoller : Behaviour
{
    private const float FadeDuration = 2f;

    [Authored] private AudioSource? _audioSource;

    protected override void OnEnable() =>
        this.Listen<CinematicSkipEvent>(_ => _audioSource?.LTVolumeTo(0f, FadeDuration));
}
