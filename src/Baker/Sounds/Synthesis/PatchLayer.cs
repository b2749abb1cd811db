/*
 * Holds the placement that all kinds of layer share. RenderInto works out time, gain, pitch and
 * pan for each repeat, has the subclass render the sound afresh, and adds it to the patch's
 * output.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>One line of a patch: something that sounds once or repeatedly, at a time, a level and a place.</summary>
public abstract class PatchLayer(Statement line)
{
    /// <summary>
    /// These initialisers run before a subclass's constructor body, so a Finish called there finds
    /// the settings already known.
    /// </summary>
    private readonly float _start = line.Number("at", 0f, Signal.LongestSeconds) ?? 0f;
    private readonly float _gain = line.Number("gain", 0f, 10f) ?? 1f;
    private readonly float _pan = line.Number("pan", -1f, 1f) ?? 0f;
    private readonly int _count = (int)(line.Number("repeat", 1f, 200f) ?? 1f);
    private readonly float _interval = line.Number("every", 0.001f, Signal.LongestSeconds) ?? 0.1f;
    private readonly float _fade = line.Number("fade", 0f, 2f) ?? 1f;
    private readonly float _rise = line.Number("rise", -24f, 24f) ?? 0f;
    private readonly float _scatter = line.Number("scatter", 0f, 24f) ?? 0f;

    public void RenderInto(StereoBuffer output, Tone tone, Random random)
    {
        for (var i = 0; i < _count; i++)
        {
            var time = _start + i * _interval;
            // The first repeat keeps the full gain even with a fade of 0, as 0 to the power 0 is
            // 1; a fade of 0.5 gives 1, 0.5, 0.25.
            var gain = _gain * MathF.Pow(_fade, i);
            var semitones = i * _rise;
            var pan = _pan;
            // Scatter switches on all the chance here, for the first repeat too: up to one
            // interval of delay, a gain cut to no less than 0.4, and shifts of pitch and pan. Only
            // the pitch shift grows with its value.
            if (_scatter > 0f)
            {
                time += random.NextSingle() * _interval;
                gain *= 1f - 0.6f * random.NextSingle();
                semitones += _scatter * random.NextSigned();
                pan += 0.5f * random.NextSigned();
            }

            var sound = Render(tone with { Pitch = tone.Pitch * Pitches.Ratio(semitones) }, random);
            output.Add(sound, Signal.Samples(time), gain, pan);
        }
    }

    protected abstract StereoBuffer Render(Tone tone, Random random);
}
