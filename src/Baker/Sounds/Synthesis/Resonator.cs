/*
 * Builds a sound by adding up decaying sine waves, one for each partial. Struck and Plucked turn a
 * recipe line into ratios and levels, and the private constructor reads the settings both share.
 * Fill then hands each partial below the frequency limit to Ring, which adds to the samples, so
 * the caller must supply a cleared span.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>A struck or plucked body: partials that ring on their own, the higher ones dying sooner.</summary>
public sealed class Resonator : IGenerator
{
    private const int StringPartials = 24;
    private const float StringStiffness = 0.00004f;
    private const double Inaudible = 1e-4;

    private readonly (float Ratio, float Level)[] _partials;
    private readonly float _pitch;
    private readonly float _damping;

    private Resonator(Statement line, IEnumerable<(float Ratio, float Level)> partials)
    {
        _partials = [.. partials];
        _pitch = line.Number("pitch", 0.01f, Signal.HighestFrequency) ?? 1f;
        _damping = line.Number("damping", 0f, 200f) ?? 1f;
    }

    /// <summary>A bell, bar or block, whose partials the recipe lists.</summary>
    public static Resonator Struck(Statement line)
    {
        var ratios = line.Numbers("partials", 0.1f, 40f)
            ?? throw line.Fault("'modes' needs partials=1,2.76,5.4 or such");
        // Without levels, partials get 1, 1/2, 1/3 and so on.
        var levels = line.Numbers("levels", 0f, 10f) ?? [.. ratios.Select((_, index) => 1f / (index + 1))];
        return levels.Length == ratios.Length
            ? new Resonator(line, ratios.Zip(levels))
            : throw line.Fault("give one level for each partial");
    }

    /// <summary>A string. Plucked near its end it is bright; at the middle, hollow.</summary>
    public static Resonator Plucked(Statement line)
    {
        var place = line.Number("pluck", 0.02f, 0.5f) ?? 0.2f;
        // Stiffness stretches the upper partials: the 24th lands near 24.27 times the pitch. With
        // pluck at 0.5 the sine is practically zero for even n, leaving the odd partials.
        return new Resonator(line, Enumerable.Range(1, StringPartials).Select(n =>
            (n * MathF.Sqrt(1f + StringStiffness * n * n), MathF.Sin(MathF.PI * n * place) / (n * MathF.Sqrt(n)))));
    }

    public void Fill(Span<float> samples, float pitch, int glide, Random random)
    {
        foreach (var (ratio, level) in _partials)
        {
            var frequency = _pitch * pitch * ratio;
            // Drawn before the frequency test, so a skipped partial still uses up one random
            // number and the later ones keep theirs.
            var strength = level * (1f + 0.15f * random.NextSigned());
            if (frequency < Signal.HighestFrequency)
                Ring(samples, frequency, strength, _damping * MathF.Max(0f, ratio - 1f));
        }
    }

    private static void Ring(Span<float> samples, float frequency, float level, float fadeRate)
    {
        var turn = Math.Tau * frequency / Signal.Rate;
        var keep = Math.Exp(-fadeRate / Signal.Rate);
        var feedback = 2 * keep * Math.Cos(turn);
        var loss = keep * keep;
        // A fade rate of 10 stops after about 0.92 seconds. A rate of 0, as for ratio 1, gives
        // infinity, so the whole span is filled.
        var audible = (int)Math.Min(samples.Length, -Math.Log(Inaudible) / fadeRate * Signal.Rate);

        double previous = 0, current = level * Math.Sin(turn);
        for (var i = 0; i < audible; i++)
        {
            samples[i] += (float)previous;
            (previous, current) = (current, feedback * current - loss * previous);
        }
    }
}
