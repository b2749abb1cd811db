namespace Engine.Audio;

/// <summary>
/// A channel that sources play through. Its level is a fixed trim plus one of its mixer's parameters.
/// </summary>
public sealed class AudioMixerGroup : DataAsset
{
    [Authored] public AudioMixer Mixer { get; set; } = null!;

    [Authored] public string VolumeParameter { get; set; } = "volume";

    [Authored] public float TrimDecibels { get; set; }

    internal float Gain
    {
        get
        {
            var level = Mixer.GetParameter(VolumeParameter);
            return level <= Decibels.Silence ? 0f : Decibels.ToGain(level + TrimDecibels);
        }
    }
}
