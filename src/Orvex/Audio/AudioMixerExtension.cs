using Engine.Audio;

namespace Orvex.Audio;

/// <summary>Moves a mixer's decibel parameters by volumes from 0 to 1.</summary>
public static class AudioMixerExtension
{
    private const float QuietestVolume = 0.0001f;

    public static void SetMixerVolume(this AudioMixer mixer, string parameterName, float volume) =>
        mixer.SetParameter(parameterName, Decibels.FromGain(Scalar.Clamp(volume, QuietestVolume, 1f)));

    /// <summary>The place on the decibel scale, which is not the volume that was set: half reads as 0.92.</summary>
    public static float GetMixerVolume(this AudioMixer mixer, string parameterName) =>
        Remap(mixer.GetParameter(parameterName), Decibels.Silence, 0f, 0f, 1f);

    public static float Remap(float value, float min1, float max1, float min2, float max2) =>
        (value - min1) * (max2 - min2) / (max1 - min1) + min2;
}
