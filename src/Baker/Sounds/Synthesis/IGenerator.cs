namespace Baker.Sounds.Synthesis;

/// <summary>Makes the raw vibration of a layer, before its filters and envelope.</summary>
public interface IGenerator
{
    /// <param name="samples">Silent on entry.</param>
    /// <param name="pitch">Multiplies the generator's own pitch.</param>
    /// <param name="glide">The number of samples that a sweep takes.</param>
    /// <param name="random">The only source of chance.</param>
    void Fill(Span<float> samples, float pitch, int glide, Random random);
}
