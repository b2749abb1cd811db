using Baker.Sounds.Notation;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>A piece of music, written out note by note.</summary>
public sealed class Score(Statement heading)
{
    private readonly float _beatsPerMinute = heading.Number("tempo", 20f, 400f) ?? 72f;

    public float BeatsPerBar { get; } = heading.Number("beats", 1f, 16f) ?? 4f;

    public float ReverbSeconds { get; } = heading.Number("reverb", 0.2f, 10f) ?? 3.5f;

    public float Loudness { get; } = heading.Number("loudness", -40f, -10f) ?? -22f;

    /// <summary>How many of the last bars are also baked as a clip that leads into the loop.</summary>
    public int IntroBars { get; } = (int)(heading.Number("intro", 0f, 64f) ?? 0f);

    public int Bars { get; set; }

    public Dictionary<string, Track> Tracks { get; } = [];

    public float Seconds(float beats) => beats * 60f / _beatsPerMinute;

    public int Samples(float beats) => Signal.Samples(Seconds(beats));
}
