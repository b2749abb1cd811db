using Engine.Audio;

namespace Baker.Sounds.Synthesis;

/// <summary>What all stages of the synthesiser agree on.</summary>
public static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Pitches, cut-offs and envelopes are worked out once for this many samples.</summary>
    public const int ControlStep = 16;

    public const float HighestFrequency = 18000f;
    public const float LongestSeconds = 20f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(int samples) => (float)samples / Rate;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }

        return peak;
    }

    /// <summary>A random value from -1 to 1.</summary>
    public static float NextSigned(this Random random) => 2f * random.NextSingle() - 1f;

    /// <summary>
    /// Chance that depends on a name alone, so that editing one sound leaves the others as they were.
    /// </summary>
    public static Random RandomFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}
