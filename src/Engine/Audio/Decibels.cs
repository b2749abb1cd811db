namespace Engine.Audio;

/// <summary>Converts between decibels and the factor by which samples are multiplied.</summary>
public static class Decibels
{
    /// <summary>A mixer group at or below this level is switched off.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float FromGain(float gain) => 20f * MathF.Log10(gain);
}
