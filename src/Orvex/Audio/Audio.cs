/*
 * Drives one audio source through a single use: setters fill the fields, Play starts the source,
 * and Update, run once a frame by AudioPlayer, advances the fade, follows the target and checks
 * for the end. When IsCompleted turns true, AudioPlayer calls Stop, which also resets the state,
 * and returns the object to the pool. Nothing set for one use survives into the next.
 */
using Engine.Audio;

namespace Orvex.Audio;

/// <summary>
/// A pooled sound: set it up through the chained setters, then play it. Do not keep it once it has ended.
/// </summary>
public sealed partial class Audio(Transform transform, AudioSource source, AudioSourceDefaultParameters defaults)
{
    private readonly AudioSourceDefaultParameters audioSourceDefaults = defaults;
    private bool isProgressComplete;
    private AudioMode audioMode;
    private float progress;
    private float delay;
    private Transform? transformToFollow;
    private float? volumeFrom;
    private float? volumeTo;
    private float? fadeDuration;
    /// <summary>
    /// Share of the fade that has passed, from 0 to 1; below 0 while a delay still runs, and at 1
    /// or more the fade is over.
    /// </summary>
    private float fadeOutTimer;
    private Action<Audio>? fadeCallback;
    private Action? completionCallback;

    // A fade of no length has no progress that a delay could hold back, so it counts the seconds instead.
    private float instantFadeWait;

    public AudioSource AudioSource { get; set; } = source;

    public Transform AudioTransform { get; set; } = transform;

    public string? Tag { get; set; }

    public bool IsCompleted => isProgressComplete || !AudioSource.IsPlaying;

    private bool IsPlaced => audioMode == AudioMode.ThreeD;

    public void Play()
    {
        AudioSource.SpatialBlend = IsPlaced ? 1f : 0f;
        if (fadeDuration is { } duration)
        {
            // With a delay of 1 s and a fade of 2 s the timer starts at -0.5 and reaches 0 after
            // one second, just as the sound begins. Until then the clamp in Fade holds the
            // starting volume.
            if (duration > 0f)
                fadeOutTimer -= delay / duration;
            else
                instantFadeWait = delay;

            volumeFrom ??= AudioSource.Volume;
            AudioSource.Volume = volumeFrom.Value;
        }

        if (delay > 0f)
            AudioSource.PlayDelayed(delay);
        else
            AudioSource.Play();
    }

    public void Pause() => AudioSource.Pause();

    public void Stop()
    {
        AudioSource.Stop();
        Reset();
    }

    public void Reset()
    {
        ResetSource();
        AudioTransform.Position = Vector3.Zero;
        Tag = null;
        transformToFollow = null;
        volumeFrom = volumeTo = fadeDuration = null;
        fadeCallback = null;
        completionCallback = null;
        isProgressComplete = false;
        progress = delay = fadeOutTimer = instantFadeWait = 0f;
        // Placed is the mode after a reset, so the position and distance setters work until
        // SetMode chooses TwoD.
        audioMode = AudioMode.ThreeD;
    }

    public void Update()
    {
        Fade();
        if (IsPlaced && transformToFollow.Exists())
            AudioTransform.Position = transformToFollow.Position;
        CheckCompletion();
    }

    private void ResetSource()
    {
        AudioSource.MixerGroup = null;
        AudioSource.Clip = null;
        AudioSource.PlayOnEnable = false;
        AudioSource.Volume = 1f;
        AudioSource.Pitch = 1f;
        AudioSource.Loop = false;
        AudioSource.Mute = false;
        AudioSource.Priority = AudioSource.DefaultPriority;
        AudioSource.DopplerLevel = audioSourceDefaults.Dopplerlevel;
        AudioSource.MinDistance = audioSourceDefaults.MinDistance;
        AudioSource.MaxDistance = audioSourceDefaults.MaxDistance;
        AudioSource.Rolloff = audioSourceDefaults.RollofMode;
        AudioSource.SpatialBlend = 0f;
    }

    private void Fade()
    {
        if (fadeDuration is not { } duration || volumeTo is not { } to || fadeOutTimer >= 1f)
            return;

        var from = volumeFrom ??= AudioSource.Volume;
        if (duration > 0f)
            fadeOutTimer += Time.Delta / duration;
        else if ((instantFadeWait -= Time.Delta) <= 0f)
            fadeOutTimer = 1f;

        var t = Scalar.Clamp01(fadeOutTimer);
        // Smoothstep, which starts and ends gently: a quarter of the way through, t = 0.25 gives
        // 0.156, so a fade from 1 to 0 is still at 0.844.
        var eased = t * t * (3f - 2f * t);
        AudioSource.Volume = to * eased + from * (1f - eased);
        if (fadeOutTimer < 1f)
            return;

        // Cleared before the callback runs, so that a new fade begun inside it is kept.
        volumeFrom = volumeTo = fadeDuration = null;
        fadeCallback?.Invoke(this);
    }

    private void CheckCompletion()
    {
        // Without a clip there is no length to measure, and IsCompleted rests on IsPlaying alone.
        if (AudioSource.Clip is not { } clip)
            return;

        progress = (float)AudioSource.SamplePosition / clip.SampleCount;
        // A looping sound never finishes by progress, so its completion callback is not called.
        if (progress < 1f || AudioSource.Loop)
            return;

        isProgressComplete = true;
        completionCallback?.Invoke();
    }
}
