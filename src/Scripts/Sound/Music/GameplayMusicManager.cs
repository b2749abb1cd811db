/*
 * Drives a single audio source, with event handlers deciding what it plays. PlayMusicByLocation
 * and PlayMusicTrack load a clip and start PlayAfter, which waits, plays and fades in. Where a
 * location crossfades, PlayAfter also sets a timer that fades the track out near its end and calls
 * PlayMusicByLocation again. Routine handles are kept so that a new cue can stop what an earlier
 * one left running. Fades move the source's volume, while the player's setting and the pause act
 * on the mixer.
 */
using Engine.Audio;
using Orvex.Audio;

/// <summary>
/// Plays one track at a time: the location's own in turn, or that of a fight. Its fades ignore the pause.
/// </summary>
public sealed partial class GameplayMusicManager : Behaviour
{
    [Authored] private float _pausingVolumeMultiplier = 0.15f;
    [Authored] private float _fadeDuration = 3f;
    [Authored] private float _bossMusicFadeInDuration = 1f;
    [Authored] private float _bossRoomEnteringFadeDuration = 0.5f;
    [Authored] private float _timeChallangeFadeDuration = 0.5f;
    [Authored] private float _trapRoomFadeDuration = 0.5f;

    /// <summary>
    /// The index last chosen for each location; a location without an entry starts at track 0.
    /// </summary>
    private readonly Dictionary<string, int> _trackIndex = [];
    // Without one the game plays on in silence.
    private MusicDatabase? _musicDatabase;
    private AudioSource _audioSource = null!;
    private string _currentLocation = "";
    private Routine? _playDelayedAudioRoutine;
    private Routine? _autoFadeRoutine;
    private Routine? _volumeFadeRoutine;
    private Routine? _trackEndFade;

    /// <summary>Goes on to the location's next track, unless that is the one already loaded.</summary>
    public void PlayMusicByLocation(float delay = 0f)
    {
        var tracks = _musicDatabase?.GetMusicsByLocation(_currentLocation) ?? [];
        if (_musicDatabase is null || tracks.Length == 0)
            return;

        // With three tracks the index runs 0, 1, 2 and then (2 + 1) % 3 = 0.
        var index = (_trackIndex.GetValueOrDefault(_currentLocation, -1) + 1) % tracks.Length;
        _trackIndex[_currentLocation] = index;
        // A lone track gives the same index each time, so it plays on undisturbed while it is
        // loaded.
        if (tracks[index] == _audioSource.Clip)
            return;

        // A lone track loops by itself, unless its location crossfades: then the timer for its end
        // starts it anew.
        var crossfades = _musicDatabase.GetCorssfadeUsageByLocation(_currentLocation);
        (_audioSource.Clip, _audioSource.Loop) = (tracks[index], tracks.Length == 1 && !crossfades);
        StopAll();
        _playDelayedAudioRoutine = StartRoutine(PlayAfter(delay, _fadeDuration, crossfades));
    }

    public void PlayBossMusicByLocation(float delay) =>
        PlayMusicTrack(_musicDatabase?.GetBossFightMusicByLocation(_currentLocation), _bossMusicFadeInDuration, delay);

    public void PlayTimeChallangeMusic(float delay) =>
        PlayMusicTrack(_musicDatabase?.TimeChallangeMusic, _timeChallangeFadeDuration, delay);

    public void PlayTrapRoomMusic(float delay) =>
        PlayMusicTrack(_musicDatabase?.TrapRoomMusic, _trapRoomFadeDuration, delay);

    public void PlayMusicTrack(AudioClip? clip, float fadeIn, float delay)
    {
        (_audioSource.Clip, _audioSource.Loop) = (clip, true);
        // A start still waiting would play the clip loaded above at the wrong time, with the
        // earlier cue's fade.
        StopRoutine(_playDelayedAudioRoutine);

        // Left running, it would fade this track out and put the location's next one in its place.
        StopRoutine(_trackEndFade);
        _playDelayedAudioRoutine = StartRoutine(PlayAfter(delay, fadeIn, fadesOutAtEnd: false));
    }

    public void StopMusic()
    {
        _audioSource.Stop();
        // PlayMusicByLocation skips a clip that is already loaded, so a stopped one must be
        // cleared before it can start again.
        _audioSource.Clip = null;
    }

    public void MultiplyMusicVolume(float factor)
    {
        if (_musicDatabase?.VolumeController is not { } volumes)
            return;

        // Worked out from the stored setting, not the mixer's present value, so repeated pauses do
        // not add up and a factor of 1 restores it. A setting of 0.7 with a factor of 0.15 gives
        // 0.105.
        volumes.MusicMixer?.SetMixerVolume(volumes.VolumeParameter, volumes.GetMusicVolumeNormalized() * factor);
    }

    protected override void OnCreate()
    {
        _musicDatabase = GameplayResources.Instance.MusicDatabase;
        _currentLocation = RoomLookup.InAnyScene()?.LocationName ?? "";
        _audioSource = SceneObject.GetOrAddComponent<AudioSource>();
        _audioSource.MixerGroup = _musicDatabase?.MusicPrpoerty.MixerGroup;
    }

    protected override void OnStart() => PlayMusicByLocation(LongDelay);

    /// <summary>
    /// Stops what is waiting or fading, not the source, which plays on at the volume it has
    /// reached. A fade at a track's end is stopped by PlayMusicTrack instead.
    /// </summary>
    private void StopAll()
    {
        StopRoutine(_playDelayedAudioRoutine);
        StopRoutine(_volumeFadeRoutine);
        StopRoutine(_autoFadeRoutine);
    }

    private IEnumerator<Wait> PlayAfter(float delay, float fadeIn, bool fadesOutAtEnd)
    {
        yield return Wait.UnscaledSeconds(delay);
        _audioSource.Play();
        // Kept in the shared handle, so that a later fade-out can stop the fade-in halfway.
        _volumeFadeRoutine = StartRoutine(Fade(0f, 1f, fadeIn));
        if (fadesOutAtEnd && _audioSource.Clip is { } track)
            _autoFadeRoutine = StartRoutine(FadeToNextTrackAfter(track.Length - _fadeDuration));
    }

    /// <summary>
    /// Receives the track's length less the fade: a track of 120 seconds with a fade of 3 waits
    /// 117, and is silent as it ends.
    /// </summary>
    private IEnumerator<Wait> FadeToNextTrackAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        _trackEndFade = StartFadeOut(_fadeDuration, then: () =>
        {
            // Without this, a location with one crossfading track would find it already loaded and
            // not start it again.
            _audioSource.Clip = null;
            PlayMusicByLocation();
        });
    }

    /// <summary>
    /// Starts from the present volume, so cutting into a fade-in makes no jump.
    /// </summary>
    private Routine StartFadeOut(float duration, Action? then = null) =>
        StartRoutine(Fade(_audioSource.Volume, 0f, duration, then));

    private IEnumerator<Wait> Fade(float from, float to, float duration, Action? then = null)
    {
        yield return Wait.For(
            VolumeFade.Run(volume => _audioSource.Volume = volume, from, to, duration, isUnscaled: true));
        // Reached only when the fade has run to its end; stopping the routine drops the follow-up
        // too.
        then?.Invoke();
    }
}
