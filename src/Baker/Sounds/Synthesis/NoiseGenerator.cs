namespace Baker.Sounds.Synthesis;

/// <summary>White noise; with a grain rate, that many random clicks a second, for gravel, leaves and fire.</summary>
public sealed class NoiseGenerator(float? grainRate) : IGenerator
{
    public void Fill(Span<float> samples, float pitch, int glide, Random random)
    {
        var chance = grainRate / Signal.Rate ?? 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (random.NextSingle() < chance)
                samples[i] = random.NextSigned();
        }
    }
}
