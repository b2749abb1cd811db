/*
 * Turns one recipe line into a normalised stereo sound. The constructor reads the generator,
 * envelope, drive, unison and filters, and rejects an endless layer where none is allowed. Render
 * fills one scratch buffer per unison voice, passes it through Colour, and pans it into the
 * output. Only the finished mix is shaped by the envelope and loop fade, then scaled to its peak.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>
/// A generator, driven, filtered and shaped. It always peaks at 1, so a recipe's gains mean what they say.
/// </summary>
public sealed class SynthLayer : PatchLayer
{
    private const float LoopOverlap = 0.1f;
    private const float UnisonWidth = 0.8f;
    private const float FlatResonance = 0.707f;

    private readonly IGenerator _generator;
    private readonly Envelope _envelope;
    private readonly List<Filter> _filters = [];
    private readonly float? _glide;
    private readonly float _drive;
    private readonly (float Count, float Cents) _unison;

    public SynthLayer(Statement line, bool mayBeSteady) : base(line)
    {
        _generator = Generators.Read(line);
        _envelope = new Envelope(line);
        _glide = line.Number("glide", 0.001f, Signal.LongestSeconds);
        _drive = line.Number("drive", 0f, 50f) ?? 0f;
        _unison = line.Pair("unison", 1f, 100f) ?? (1f, 0f);

        var resonance = line.Number("q", 0.3f, 40f) ?? FlatResonance;
        // The lower-cased enum names are the setting names, so renaming a member changes the
        // recipe language. Filters are applied in this enumeration's order.
        foreach (var pass in Enum.GetValues<Filter.Pass>())
        {
            if (Sweep.Read(line, pass.ToString().ToLowerInvariant()) is { } cutoff)
                _filters.Add(new Filter(pass, cutoff, resonance));
        }

        line.Finish(0);
        if (_envelope.IsSteady && !mayBeSteady)
            throw line.Fault("this layer never ends; give it a decay or a release");
    }

    protected override StereoBuffer Render(Tone tone, Random random)
    {
        var length = Signal.Samples(_envelope.IsSteady ? tone.Seconds + LoopOverlap : _envelope.Length(tone));
        // Without a glide setting, sweeps are spread over the whole layer.
        var glide = _glide is { } seconds ? Signal.Samples(seconds) : length;
        var output = new StereoBuffer(length);
        var samples = new float[length];
        var voices = (int)_unison.Count;
        for (var voice = 0; voice < voices; voice++)
        {
            // Three voices get sides -1, 0 and 1, which set both detuning and pan. A single voice
            // stays centred and avoids dividing by zero.
            var side = voices == 1 ? 0f : 2f * voice / (voices - 1) - 1f;
            Array.Clear(samples);
            _generator.Fill(samples, tone.Pitch * Pitches.Ratio(side * _unison.Cents / 100f), glide, random);
            Colour(samples, glide);
            output.Add(samples, samples, 0, 1f, side * UnisonWidth);
        }

        output.Shape(time => _envelope.At(time, tone) * LoopFade(time, tone));
        // A silent buffer is left alone, since its peak of 0 cannot be divided by.
        if (output.Peak is > 0f and var peak)
            output.Scale(1f / peak);
        return output;
    }

    private void Colour(Span<float> samples, int glide)
    {
        for (var i = 0; _drive > 0f && i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * _drive);
        foreach (var filter in _filters)
            filter.Apply(samples, glide);
    }

    // A steady layer's end overlaps its own start. Waves meet in phase, so their levels add; noises add in power.
    private float LoopFade(float time, Tone tone)
    {
        if (!_envelope.IsSteady)
            return 1f;

        // For a tone of 2 seconds, the levels at 0.05 and 2.05 are both 0.5 and add up to 1. For
        // noise each is about 0.707, whose squares add up to 1.
        var level = Scalar.Clamp01(MathF.Min(time, tone.Seconds + LoopOverlap - time) / LoopOverlap);
        return _generator is NoiseGenerator ? MathF.Sqrt(level) : level;
    }
}
