/*
 * Chooses the generator for a layer from the keyword of its line. The periodic kinds all use
 * Oscillator and differ only in the function that gives each harmonic's level; the others make
 * noise or use Resonator.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>The kinds of layer, by the keyword that starts their line.</summary>
public static class Generators
{
    /// <summary>
    /// Triangle takes odd harmonics with alternating signs: 1, -1/9, 1/25.
    /// </summary>
    private static readonly Dictionary<string, Func<Statement, IGenerator>> Kinds = new()
    {
        ["sine"] = line => new Oscillator(line, n => n == 1 ? 1f : 0f),
        ["triangle"] = line => new Oscillator(line, n => n % 2 == 0 ? 0f : (2f - n % 4) / (n * n)),
        ["square"] = line => new Oscillator(line, n => n % 2 == 0 ? 0f : 1f / n),
        ["saw"] = line => new Oscillator(line, n => 1f / n),
        ["wave"] = Wave,
        ["noise"] = line => new NoiseGenerator(line.Number("grains", 1f, Signal.Rate)),
        ["modes"] = Resonator.Struck,
        ["string"] = Resonator.Plucked,
    };

    public static IGenerator Read(Statement line) => line.LookUp("kind of layer", line.Keyword, Kinds)(line);

    private static Oscillator Wave(Statement line)
    {
        // Harmonics count from 1, so the second reads levels[1]; those past the list are silent.
        var levels = line.Numbers("levels", 0f, 10f) ?? throw line.Fault("'wave' needs levels=1,.4,.1 or such");
        return new Oscillator(line, n => n <= levels.Length ? levels[n - 1] : 0f);
    }
}
