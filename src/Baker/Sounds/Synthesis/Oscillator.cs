/*
 * Plays a periodic wave by stepping a phase through a table that holds one cycle. Each Fill first
 * has BuildTable sum the harmonics that fit under the frequency limit, then reads the table for
 * every sample. The phase counts table entries, not radians. Sweep and vibrato change the step
 * only once per ControlStep, while the 'fm' bend is worked out for each sample.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>A periodic wave built from its harmonics, leaving out those that would alias.</summary>
/// <param name="line">Gives the pitch and its modulations.</param>
/// <param name="harmonicLevel">The level of each harmonic, counted from 1.</param>
public sealed class Oscillator(Statement line, Func<int, float> harmonicLevel) : IGenerator
{
    /// <summary>
    /// Must stay a power of two, because indices are wrapped by masking with TableSize - 1.
    /// </summary>
    private const int TableSize = 2048;
    private const double StepPerHertz = (double)TableSize / Signal.Rate;
    private const int MostHarmonics = 96;
    private const float VibratoOnset = 0.35f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Sweep _pitch = Sweep.Read(line, "pitch") ?? new Sweep(1f);
    private readonly (float Rate, float Semitones)? _vibrato = line.Pair("vibrato", 0f, 200f);
    private readonly (float Ratio, float Depth)? _modulation = line.Pair("fm", 0f, 40f);

    public void Fill(Span<float> samples, float pitch, int glide, Random random)
    {
        // One table serves the whole call, so the sweep's highest pitch decides which harmonics it
        // may hold.
        var table = BuildTable(_pitch.Highest * pitch);
        // Without 'fm' both values are 0, which keeps the bend at 0.
        var (ratio, depth) = _modulation ?? default;
        double phase = random.NextSingle() * TableSize;
        var step = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = _pitch.At((float)i / glide) * pitch * Vibrato(Signal.Seconds(i)) * StepPerHertz;

            // Depth is in radians, and TableSize / Tau turns it into table entries: a depth of 1
            // bends the phase by up to about 326.
            var bend = depth > 0f ? Read(Sine, phase * ratio) * depth * (TableSize / MathF.Tau) : 0f;
            samples[i] = Read(table, phase + bend);
            phase += step;
        }
    }

    private static float Read(float[] table, double phase)
    {
        var whole = Math.Floor(phase);
        // Floor and mask together also handle a phase bent below zero: -0.25 gives entry 2047 and
        // a fraction of 0.75 towards entry 0.
        var index = (int)((long)whole & (TableSize - 1));
        return table[index] + (table[(index + 1) & (TableSize - 1)] - table[index]) * (float)(phase - whole);
    }

    /// <summary>
    /// Gives a factor for the pitch. The swing reaches full depth after 1 / 0.35, or about 2.9,
    /// cycles: at a rate of 5 that takes 0.57 seconds.
    /// </summary>
    private float Vibrato(float time)
    {
        if (_vibrato is not var (rate, semitones))
            return 1f;

        // A player lets a note settle before shaking it; a fast wobble is an effect and starts at once.
        var onset = MathF.Min(1f, time * rate * VibratoOnset);
        return Pitches.Ratio(semitones * onset * MathF.Sin(MathF.Tau * rate * time));
    }

    private float[] BuildTable(float highestPitch)
    {
        var table = new float[TableSize];
        for (var n = 1; n <= MostHarmonics && n * highestPitch <= Signal.HighestFrequency; n++)
        {
            var level = harmonicLevel(n);
            // Harmonic n walks the sine n entries at a time, wrapping round; the test of the level
            // skips silent harmonics.
            for (var i = 0; level != 0f && i < TableSize; i++)
                table[i] += level * Sine[(i * n) & (TableSize - 1)];
        }

        return table;
    }
}
