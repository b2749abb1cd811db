using Baker.Sounds.Synthesis;
using Engine.Audio;

namespace Baker.Sounds.Mixing;

/// <summary>Measures how loud a sound seems, in LUFS, with the ear-like weighting that broadcasters use.</summary>
public static class Loudness
{
    /// <summary>No baked sample is higher than this.</summary>
    public const float CeilingDecibels = -1.5f;

    private const int SliceLength = Signal.Rate / 20;
    private const int SlicesInMoment = 4;
    private const int SlicesInBlock = 8;
    private const float Calibration = -0.691f;

    // Blocks with less than this share of the mean power are pauses, and do not count.
    private const double Gate = 0.1;

    private static readonly Biquad HeadShelf = new(1.535125, -2.691696, 1.198393, -1.690659, 0.732481);
    private static readonly Biquad RumbleCut = new(1, -2, 1, -1.990047, 0.990072);

    /// <summary>The loudness of a whole piece, leaving out its pauses.</summary>
    public static float Overall(StereoBuffer sound)
    {
        var blocks = Powers(sound, SlicesInBlock);
        var threshold = blocks.Average() * Gate;
        return ToLufs(blocks.Where(power => power >= threshold).Average());
    }

    /// <summary>The loudness of the loudest fifth of a second, which is what one judges a short effect by.</summary>
    public static float OfLoudestMoment(StereoBuffer sound) => ToLufs(Powers(sound, SlicesInMoment).Max());

    /// <summary>Brings a sound from its measured loudness to the wanted one, or as near as its peaks allow.</summary>
    public static void Normalise(StereoBuffer sound, float measured, float wanted) =>
        sound.Scale(MathF.Min(Decibels.ToGain(wanted - measured), Decibels.ToGain(CeilingDecibels) / sound.Peak));

    private static float ToLufs(double power) => Calibration + 10f * (float)Math.Log10(power);

    private static double[] Powers(StereoBuffer sound, int slicesInWindow)
    {
        var energies = new double[Math.Max(sound.Length / SliceLength + 1, slicesInWindow)];
        AddEnergies(sound.Left, energies);
        AddEnergies(sound.Right, energies);
        return
        [
            .. Enumerable.Range(0, energies.Length - slicesInWindow + 1)
                .Select(first => energies[first..(first + slicesInWindow)].Sum() / (slicesInWindow * SliceLength)),
        ];
    }

    private static void AddEnergies(float[] samples, double[] energies)
    {
        // An offset far below hearing keeps the filters clear of slow denormal numbers during pauses.
        const double offset = 1e-15;
        var (shelf, cut) = (HeadShelf, RumbleCut);
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = cut.Step(shelf.Step(samples[i] + offset));
            energies[i / SliceLength] += weighted * weighted;
        }
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _first;
        private double _second;

        public double Step(double input)
        {
            var output = b0 * input + _first;
            _first = b1 * input - a1 * output + _second;
            _second = b2 * input - a2 * output;
            return output;
        }
    }
}
