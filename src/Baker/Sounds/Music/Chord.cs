using Baker.Sounds.Notation;

namespace Baker.Sounds.Music;

/// <summary>A chord symbol such as <c>Dm7</c> or <c>C/E</c>, from which accompaniments take their notes.</summary>
public sealed class Chord
{
    // Semitones above the root of the degrees 1, 3, 5, 7 and 9. Where a chord lacks one, a tone it has stands in.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7, 12, 16],
        ["m"] = [0, 3, 7, 12, 15],
        ["5"] = [0, 7, 7, 12, 19],
        ["6"] = [0, 4, 7, 9, 16],
        ["m6"] = [0, 3, 7, 9, 15],
        ["7"] = [0, 4, 7, 10, 16],
        ["m7"] = [0, 3, 7, 10, 15],
        ["maj7"] = [0, 4, 7, 11, 16],
        ["add9"] = [0, 4, 7, 12, 14],
        ["madd9"] = [0, 3, 7, 12, 14],
        ["sus2"] = [0, 2, 7, 12, 14],
        ["sus4"] = [0, 5, 7, 12, 17],
        ["dim"] = [0, 3, 6, 12, 15],
        ["m7b5"] = [0, 3, 6, 10, 15],
    };

    private readonly int _root;
    private readonly int _bass;
    private readonly int[] _intervals;

    public Chord(string symbol, Statement at)
    {
        var halves = symbol.Split('/', 2);
        if (!Pitches.TryReadPitchClass(halves[0], out _root, out var quality))
            throw at.Fault($"'{symbol}' is not a chord; write one as in Dm, Bbmaj7 or C/E");

        _intervals = at.LookUp("kind of chord", quality, Qualities);
        _bass = _root;
        if (halves is [_, var bass] && !(Pitches.TryReadPitchClass(bass, out _bass, out var rest) && rest.Length == 0))
            throw at.Fault($"the bass of '{symbol}' is not a note letter");
    }

    /// <summary>All its tones within one octave, so that successive chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowestKey) =>
        _intervals.Select(interval => Pitches.PlaceAbove(_root + interval, lowestKey)).Distinct();

    /// <summary>One tone: 0 is the bass, 1 the root, 8 the root an octave up, 10 the third above that.</summary>
    public int? Degree(int degree, int lowestKey)
    {
        var root = Pitches.PlaceAbove(_root, lowestKey);
        return degree switch
        {
            0 => Pitches.PlaceAbove(_bass, lowestKey),
            1 or 3 or 5 or 7 or 9 => root + _intervals[degree / 2],
            8 or 10 or 12 or 14 => root + Pitches.Octave + _intervals[(degree - 8) / 2],
            15 or 17 or 19 => root + 2 * Pitches.Octave + _intervals[(degree - 15) / 2],
            _ => null,
        };
    }
}
