/*
 * Reads one sound's settings from its heading and renders it with its variants. The constructor
 * checks the settings and builds the patch; RenderVariants then calls Render lazily for each
 * variant, so a silent sound is only reported while the results are being enumerated.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Notation;
using Baker.Sounds.Synthesis;
using Engine.Audio;

namespace Baker.Sounds;

/// <summary>A sound effect's recipe: a patch, and how it is finished.</summary>
public sealed class Effect
{
    private const float VariantSemitones = 1.2f;
    private const float TailDecibels = -60f;
    private const float ClosingFade = 0.01f;

    private readonly Statement _heading;
    private readonly int _variants;
    private readonly float _loudness;
    private readonly float? _loopSeconds;
    private readonly (float Amount, float Seconds)? _reverb;

    public Effect(Statement heading, IReadOnlyDictionary<string, Patch> known)
    {
        _heading = heading;
        // A fraction is cut off, so 2.9 gives two variants.
        _variants = (int)(heading.Number("variants", 1f, 9f) ?? 1f);
        _loudness = heading.Number("loudness", -50f, -8f) ?? -20f;
        _loopSeconds = heading.Number("loop", 0.1f, Signal.LongestSeconds);
        _reverb = heading.Pair("reverb", 0.01f, 10f);
        heading.Finish(1);
        if (!heading.Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            throw heading.Fault($"'{heading.Name}' becomes a file name; use letters, digits and _ only");

        Patch = new Patch(heading, known, _loopSeconds != null);
    }

    public Patch Patch { get; }

    /// <summary>The sound under its own name, then its variants as <c>name_2</c>, <c>name_3</c> and so on.</summary>
    public IEnumerable<(string Name, StereoBuffer Sound)> RenderVariants()
    {
        for (var number = 1; number <= _variants; number++)
        {
            var name = number == 1 ? _heading.Name : $"{_heading.Name}_{number}";
            // Variants spread ever further to both sides of the first: numbers 1 to 5 are shifted
            // by 0, -1.2, 1.2, -2.4 and 2.4 semitones.
            var semitones = VariantSemitones * (number / 2) * (number % 2 == 0 ? -1 : 1);
            yield return (name, Render(Pitches.Ratio(semitones), Signal.RandomFor(name)));
        }
    }

    private static void TrimTail(StereoBuffer sound)
    {
        var floor = sound.Peak * Decibels.ToGain(TailDecibels);
        var length = sound.Length;
        // Both channels must be under the floor. The loop ends at the latest at the loudest
        // sample, so the sound must not be empty.
        while (MathF.Abs(sound.Left[length - 1]) < floor && MathF.Abs(sound.Right[length - 1]) < floor)
            length--;

        sound.Resize(length);
        // Falls to zero over the last hundredth of a second, so that the cut does not click.
        sound.Shape(time => Scalar.Clamp01((Signal.Seconds(length) - time) / ClosingFade));
    }

    private StereoBuffer Render(float pitch, Random random)
    {
        // A loop has its full length from the start and wraps what is added; any other sound grows
        // as parts are added.
        var sound = new StereoBuffer(Signal.Samples(_loopSeconds ?? 0f), _loopSeconds != null);
        sound.Add(Patch.Render(new Tone(pitch, _loopSeconds ?? 0f), random));
        // Tested before the reverb, whose tiny constant offset would make silence pass. The
        // negated form also refuses NaN.
        if (!(sound.Peak > 0f))
            throw _heading.Fault($"'{_heading.Name}' comes out silent");

        if (_reverb is var (amount, seconds))
            sound.Add(Reverb.Of(sound, seconds), gain: amount);
        if (!sound.Loops)
            TrimTail(sound);

        // Comes last, so that the measurement includes the reverb and the trimmed end.
        Loudness.Normalise(sound, Loudness.OfLoudestMoment(sound), _loudness);
        return sound;
    }
}
