using Baker.Sounds.Notation;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>One player of a piece: an instrument, its place in the mix, and all the notes it plays.</summary>
public sealed class Track
{
    public Track(Statement line, IReadOnlyDictionary<string, Patch> instruments)
    {
        Name = line.Name;
        Instrument = line.LookUp("instrument", line.Words[^1], instruments);
        Level = line.Number("level", -40f, 10f) ?? 0f;
        Pan = line.Number("pan", -1f, 1f) ?? 0f;
        ReverbAmount = line.Number("reverb", 0f, 2f) ?? 0.4f;
        Echo = line.Pair("echo", 0f, 8f);
        LowestKey = Pitches.ReadKey(line.Text("from") ?? "C3", line);
        Shift = (int)(line.Number("shift", -48f, 48f) ?? 0f);
        line.Finish(2);
    }

    public string Name { get; }

    public Patch Instrument { get; }

    /// <summary>Its loudness while it plays, in decibels against the other tracks, whatever the instrument.</summary>
    public float Level { get; }

    public float Pan { get; }

    public float ReverbAmount { get; }

    public (float Beats, float Gain)? Echo { get; }

    /// <summary>Where chord tones are placed.</summary>
    public int LowestKey { get; }

    /// <summary>Semitones added to named notes, so that a track can double a tune in another octave.</summary>
    public int Shift { get; }

    public List<Note> Notes { get; } = [];
}
