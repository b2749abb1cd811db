namespace Baker.Sounds.Notation;

/// <summary>Note names and tuning. A key is a count of semitones, in which middle C (<c>C4</c>) is 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    private const string NaturalsBySemitone = "C.D.EF.G.A.B";
    private const int TuningKey = 69;
    private const float TuningFrequency = 440f;

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    public static float Frequency(int key) => TuningFrequency * Ratio(key - TuningKey);

    /// <summary>Reads a note such as <c>A4</c>, <c>F#3</c> or <c>Bb5</c>.</summary>
    public static int ReadKey(string text, Statement at) =>
        TryReadPitchClass(text, out var pitchClass, out var rest) && rest is [var octave and >= '0' and <= '8']
            ? pitchClass + Octave * (octave - '0' + 1)
            : throw at.Fault($"'{text}' is not a note; write a letter, # or b if needed, and an octave, as in F#4");

    /// <summary>Reads the letter and accidental that a text starts with, as semitones above C.</summary>
    public static bool TryReadPitchClass(string text, out int pitchClass, out string rest)
    {
        pitchClass = text is [>= 'A' and <= 'G', ..] ? NaturalsBySemitone.IndexOf(text[0]) : -1;
        rest = text;
        if (pitchClass < 0)
            return false;

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        pitchClass += accidental;
        rest = text[(1 + Math.Abs(accidental))..];
        return true;
    }

    /// <summary>The first key of a pitch class at or above <paramref name="lowestKey"/>.</summary>
    public static int PlaceAbove(int pitchClass, int lowestKey) =>
        lowestKey + ((pitchClass - lowestKey) % Octave + Octave) % Octave;
}
