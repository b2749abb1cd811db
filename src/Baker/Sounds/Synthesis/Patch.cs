/*
 * Turns the indented lines of a heading into layers and plays them together as one sound. Render
 * passes a single buffer and random source through the layers in written order, so reordering
 * lines changes what each of them draws.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>A stack of layers. Effects and instruments are both patches; an instrument's pitches are ratios.</summary>
public sealed class Patch
{
    private readonly PatchLayer[] _layers;

    public Patch(Statement heading, IReadOnlyDictionary<string, Patch> known, bool loops = false)
    {
        if (heading.Body.Count == 0)
            throw heading.Fault($"'{heading.Name}' has no layers; indent them below this line");

        _layers =
        [
            .. heading.Body.Select<Statement, PatchLayer>(line =>
                line.Keyword == QuoteLayer.Keyword ? new QuoteLayer(line, known) : new SynthLayer(line, loops)),
        ];
    }

    public StereoBuffer Render(Tone tone, Random random)
    {
        // Starts empty, as the length depends on the start times and repeats of the layers added
        // to it.
        var output = new StereoBuffer(0);
        foreach (var layer in _layers)
            layer.RenderInto(output, tone, random);
        return output;
    }
}
