using Engine.Audio;

namespace Orvex.Audio;

/// <summary>How one family of sounds is played: flat or placed, and through which mixer group.</summary>
public sealed class AudioProperty : DataAsset
{
    [Authored] private AudioMode audioMode;
    [Authored] private AudioMixerGroup? mixerGroup;

    public AudioMode AudioMode => audioMode;

    public AudioMixerGroup? MixerGroup => mixerGroup;

    public AudioMixer? Mixer => mixerGroup?.Mixer;
}
