using Engine.Audio;
using Orvex.Audio;

/// <summary>Plays the sound effects of an enemy or an object, where it stands unless told otherwise.</summary>
public sealed class SfxPlayerSimple : Component
{
    [Authored] private AudioProperty? _sfxProperty;

    public void PlaySfx(AudioClip? clip, Vector3? position = null, float delay = 0f, bool loop = false, float pitch = 1f) =>
        Prepare(clip, position)?.SetDelay(delay).SetLoop(loop).SetPitch(pitch).Play();

    public void PlaySfxReverse(AudioClip? clip, Vector3? position = null)
    {
        if (clip is null || Prepare(clip, position) is not { } audio)
            return;

        audio.SetPitch(-1f).AudioSource.SamplePosition = clip.SampleCount - 1;
        audio.Play();
    }

    /// <summary>Stops every copy of the clip, whoever started it.</summary>
    public void StopSfx(AudioClip? clip)
    {
        if (clip is null)
            return;

        // Objects stop their loops as the scene ends, when a new player would only be left behind.
        ServiceLocator.GetService<AudioPlayer>(false)?.CallbackAudio(audio =>
        {
            if (audio.AudioSource.Clip == clip)
                audio.Stop();
        });
    }

    private Audio? Prepare(AudioClip? clip, Vector3? position) =>
        _sfxProperty is null || clip is null
            ? null
            : ServiceLocator.GetService<AudioPlayer>().PrepareAudio(_sfxProperty, clip)
                .SetPosition(position ?? Transform.Position);
}
