/*
 * Starts tweens of a sound source's volume, pitch and two distances. Each To form reads the
 * present value as its start and calls the matching FromTo form, which names the property to
 * TweenAudioSource. That method takes a tween from the pool, sets it up and starts it.
 */
using Engine.Audio;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a sound source.</summary>
public static class AudioSourceExtensions
{
    public static Tween<float> LTVolumeFromTo(this AudioSource source, float from, float to, float duration) =>
        TweenAudioSource(source, AudioSourceTweenTarget.Volume, from, to, duration);

    /// <summary>
    /// The start is read once, at this call, so later changes to the volume do not move it.
    /// </summary>
    public static Tween<float> LTVolumeTo(this AudioSource source, float to, float duration) =>
        source.LTVolumeFromTo(source.Volume, to, duration);

    public static Tween<float> LTPitchFromTo(this AudioSource source, float from, float to, float duration) =>
        TweenAudioSource(source, AudioSourceTweenTarget.Pitch, from, to, duration);

    public static Tween<float> LTPitchTo(this AudioSource source, float to, float duration) =>
        source.LTPitchFromTo(source.Pitch, to, duration);

    public static Tween<float> LTMinDistanceFromTo(this AudioSource source, float from, float to, float duration) =>
        TweenAudioSource(source, AudioSourceTweenTarget.MinDistance, from, to, duration);

    public static Tween<float> LTMinDistanceTo(this AudioSource source, float to, float duration) =>
        source.LTMinDistanceFromTo(source.MinDistance, to, duration);

    public static Tween<float> LTMaxDistanceFromTo(this AudioSource source, float from, float to, float duration) =>
        TweenAudioSource(source, AudioSourceTweenTarget.MaxDistance, from, to, duration);

    public static Tween<float> LTMaxDistanceTo(this AudioSource source, float to, float duration) =>
        source.LTMaxDistanceFromTo(source.MaxDistance, to, duration);

    /// <summary>
    /// Init has to come before Start, as a pooled tween has no target until then. Once destroyed,
    /// the tween returns to the pool and may serve another caller, so don't hold on to it.
    /// </summary>
    private static Tween<float> TweenAudioSource(
        AudioSource source, AudioSourceTweenTarget property, float from, float to, float duration) =>
        TweenObjectPool<AudioSourceTween>.Pop().Init(source, property, from, to, duration).Start();
}
