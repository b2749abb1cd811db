/*
 * Renders an already known patch again, once for each pitch, and mixes the copies into one buffer.
 * The constructor reads all settings; Render only combines them with the tone it is given. It
 * takes that tone's pitch but replaces its length with the line's own hold.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>Plays another patch: an earlier sound as it is, or a few notes on an instrument.</summary>
public sealed class QuoteLayer : PatchLayer
{
    public const string Keyword = "play";

    private readonly Patch _patch;
    private readonly float[] _pitches;
    private readonly float _step;
    private readonly float _held;

    public QuoteLayer(Statement line, IReadOnlyDictionary<string, Patch> known) : base(line)
    {
        _patch = line.LookUp("instrument or earlier sound", line.Name, known);
        // A pitch setting is read only when notes is absent; with neither, the single factor 1
        // leaves the tone's pitch unchanged.
        var notes = line.Text("notes")?.Split(',');
        _pitches = notes?.Select(note => Pitches.Frequency(Pitches.ReadKey(note, line))).ToArray()
            ?? [line.Number("pitch", 0.01f, Signal.HighestFrequency) ?? 1f];
        _step = line.Number("step", 0f, Signal.LongestSeconds) ?? 0f;
        _held = line.Number("hold", 0.01f, Signal.LongestSeconds) ?? 0.3f;
        line.Finish(1);
    }

    protected override StereoBuffer Render(Tone tone, Random random)
    {
        var output = new StereoBuffer(0);
        // With a step of 0.25, three notes start at 0, 0.25 and 0.5 seconds; with 0 they sound
        // together.
        foreach (var (index, pitch) in _pitches.Index())
            output.Add(_patch.Render(new Tone(tone.Pitch * pitch, _held), random), Signal.Samples(index * _step));
        return output;
    }
}
