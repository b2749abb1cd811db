/*
 * Looks up the audio player when a sound is first played, keeps it, and looks again once the kept
 * one no longer exists.
 */
using Engine.Audio;
using Orvex.Audio;

/// <summary>Plays sounds on the interface's channel.</summary>
public class UIElementSfx : Behaviour
{
    private AudioPlayer? _audioPlayer;

    private static AudioProperty audioProperty => GlobalResources.Instance.UISfx;

    private AudioPlayer audioPlayer => _audioPlayer = _audioPlayer.OrNull() ?? ServiceLocator.GetService<AudioPlayer>();

    public void PlayAudio(AudioClip? clip)
    {
        if (clip is not null)
            audioPlayer.PrepareAudio(audioProperty, clip).Play();
    }
}
