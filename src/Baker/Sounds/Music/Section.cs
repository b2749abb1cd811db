/*
 * Builds a section from its heading and indented lines, on top of an earlier section if 'like'
 * names one. Lines of the same keyword replace the model's as a group, and the chords are taken
 * out into one array per bar, whose count is the section's length. ChordAt then finds the chord
 * for a position.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Music;

/// <summary>
/// A stretch of a piece: a chord or several for each bar, and the lines of the tracks that play over them.
/// </summary>
public sealed class Section
{
    private const string ChordsKeyword = "chords";

    private readonly List<Chord[]> _bars;

    public Section(Statement heading, IReadOnlyDictionary<string, Section> earlier)
    {
        var model = heading.Text("like") is { } name ? heading.LookUp("section", name, earlier) : null;
        // Force is not taken from the model; without the setting it is 1.
        Force = heading.Number("force", 0.1f, 2f) ?? 1f;
        heading.Finish(1);

        // A copy, so that replacing lines here leaves the model's alone.
        Lines = model == null ? [] : new Dictionary<string, Statement[]>(model.Lines);
        foreach (var lines in heading.Body.GroupBy(line => line.Keyword))
            Lines[lines.Key] = [.. lines];

        // Removing the chords leaves only track names as keys, which ScoreReader looks up as
        // tracks. For the same reason a model's chords come from its _bars.
        _bars = Lines.Remove(ChordsKeyword, out var chordLines)
            ? [.. chordLines.SelectMany(ReadChords)]
            : model?._bars ?? [];
        if (_bars.Count == 0)
            throw heading.Fault("a section needs a line of chords, one for each bar");
    }

    public int Bars => _bars.Count;

    public float Force { get; }

    /// <summary>By the name of the track.</summary>
    public Dictionary<string, Statement[]> Lines { get; }

    /// <summary>
    /// Bars count from 0 and must not be negative; those past the end wrap round, though
    /// LastsUntilBar does not. With two chords in bar 1, 1.25 gives the first, lasting until 1.5,
    /// and 1.5 gives the second, until 2.
    /// </summary>
    public (Chord Chord, float LastsUntilBar) ChordAt(float bar)
    {
        var chords = _bars[(int)bar % Bars];
        var index = (int)(bar % 1f * chords.Length);
        return (chords[index], (int)bar + (index + 1f) / chords.Length);
    }

    private static IEnumerable<Chord[]> ReadChords(Statement line)
    {
        line.Finish(line.Words.Count);
        return line.Words.Select(bar => bar.Split(',').Select(symbol => new Chord(symbol, line)).ToArray());
    }
}
