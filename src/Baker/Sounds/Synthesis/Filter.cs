namespace Baker.Sounds.Synthesis;

/// <summary>A resonant two-pole filter in state-variable form, which stays stable while its cut-off sweeps.</summary>
public sealed class Filter(Filter.Pass pass, Sweep cutoff, float resonance)
{
    public enum Pass
    {
        Low,
        Band,
        High,
    }

    /// <param name="samples">Filtered in place.</param>
    /// <param name="glide">The number of samples that the sweep takes.</param>
    public void Apply(Span<float> samples, int glide)
    {
        var damping = 1f / resonance;
        float bandState = 0f, lowState = 0f, frequency = 0f, slope = 0f, scale = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0 && cutoff.At((float)i / glide) is var wanted && wanted != frequency)
            {
                frequency = wanted;
                slope = MathF.Tan(MathF.PI * frequency / Signal.Rate);
                scale = 1f / (1f + slope * (slope + damping));
            }

            var high = (samples[i] - (damping + slope) * bandState - lowState) * scale;
            var band = slope * high + bandState;
            var low = slope * band + lowState;
            bandState = band + slope * high;
            lowState = low + slope * band;
            samples[i] = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
        }
    }
}
