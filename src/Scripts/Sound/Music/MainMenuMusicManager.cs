/*
 * Plays the intro and the loop on two sources, scheduled ahead on the audio clock so that the join
 * does not depend on frame timing. Both sources share one volume, faded in at the start and out
 * when a save slot is clicked. Once the intro is over, its source lets go of the clip and is
 * disabled.
 */
using Engine.Audio;

/// <summary>
/// Plays the title theme: an intro, joined to its loop on the very sample. It fades out as play begins.
/// </summary>
public sealed class MainMenuMusicManager : Behaviour
{
    private const float IntroReleaseDelay = 1f;

    [Authored] private AudioMixerGroup? _mixerGroup;
    [Authored] private AudioClip _mainTheme_Start = null!;
    [Authored] private AudioClip _mainTheme_Loop = null!;
    [Authored] private float _volume = 1f;
    [Authored] private float _fadeInDuration = 1.5f;
    [Authored] private float _fadeOutDuration = 1.5f;
    /// <summary>
    /// Seconds between scheduling and the first sound, so that the start still lies ahead when both
    /// sources are scheduled.
    /// </summary>
    [Authored] private double _leadIn = 0.05;

    private AudioSource _intro = null!;
    private AudioSource _loop = null!;
    private Routine? _fadeInRoutine;

    protected override void OnCreate() => (_intro, _loop) = (AddSilentSource(), AddSilentSource());

    protected override void OnEnable() => this.Listen<SaveSlotButtonClickedEvent>(_ => FadeOut());

    protected override void OnStart()
    {
        var start = AudioSystem.Clock + _leadIn;
        _intro.Clip = _mainTheme_Start;
        _intro.PlayScheduled(start);
        (_loop.Clip, _loop.Loop) = (_mainTheme_Loop, true);
        // The intro's length comes from its sample count, in double precision, as a rounded length
        // could leave a gap or an overlap at the join.
        _loop.PlayScheduled(start + (double)_mainTheme_Start.SampleCount / AudioClip.SampleRate);

        _fadeInRoutine = FadeTo(_volume, _fadeInDuration);
        StartRoutine(ReleaseIntro());
    }

    private AudioSource AddSilentSource() =>
        SceneObject.AddComponent<AudioSource>(source => (source.MixerGroup, source.Volume) = (_mixerGroup, 0f));

    private void FadeOut()
    {
        // Otherwise both fades would set the volume in the same frames.
        StopRoutine(_fadeInRoutine);
        FadeTo(0f, _fadeOutDuration);
    }

    /// <summary>
    /// The intro's volume stands for both, since SetVolume keeps them equal, even after the intro
    /// is released.
    /// </summary>
    private Routine FadeTo(float volume, float duration) =>
        StartRoutine(VolumeFade.Run(SetVolume, _intro.Volume, volume, duration, isUnscaled: false));

    private void SetVolume(float volume) => _intro.Volume = _loop.Volume = volume;

    private IEnumerator<Wait> ReleaseIntro()
    {
        // The extra second outlasts the lead-in, which the clip's length does not count, so the
        // intro's end is not cut off.
        yield return Wait.Seconds(_mainTheme_Start.Length + IntroReleaseDelay);
        (_intro.Clip, _intro.Enabled) = (null, false);
    }
}
