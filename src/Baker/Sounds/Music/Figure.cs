/*
 * Parses a track's lines into steps, then writes them out as notes for a section. The constructor
 * sends each line, directly or through a phrase, to ReadBars and ReadStep, which append to the
 * steps and advance a running count of beats. WriteTo repeats the steps over the section, and
 * NotesOf looks up the chords only then, so one figure can follow different chords.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Music;

/// <summary>What one track plays in a section: whole bars of notes, repeated until the section is full.</summary>
public sealed class Figure
{
    /// <summary>
    /// In beats; absorbs the rounding of lengths such as 0.33 for a third.
    /// </summary>
    private const float Tolerance = 0.02f;
    private const float AccentForce = 1.35f;
    private const float GhostForce = 0.5f;

    private readonly List<Step> _steps = [];
    private readonly float _beatsPerBar;
    private float _beats;

    /// <param name="lines">Read one after another; each holds whole bars.</param>
    /// <param name="phrases">What <c>@name</c> stands for.</param>
    /// <param name="beatsPerBar">What every stretch between bar lines must add up to.</param>
    public Figure(IEnumerable<Statement> lines, IReadOnlyDictionary<string, Statement> phrases, float beatsPerBar)
    {
        _beatsPerBar = beatsPerBar;
        foreach (var line in lines)
        {
            // The first word decides for the whole line: if it starts with @, every word is taken
            // as a phrase's name.
            if (line.Words is [['@', ..], ..])
            {
                foreach (var word in line.Words)
                    ReadPhrase(line.LookUp("phrase", word.TrimStart('@'), phrases));
            }
            else
            {
                ReadBars(line, line.Words);
            }
        }
    }

    public int Bars => (int)MathF.Round(_beats / _beatsPerBar);

    public void WriteTo(Track track, Section section, float sectionStart)
    {
        for (var bar = 0; bar < section.Bars; bar += Bars)
        {
            foreach (var step in _steps)
            {
                // The step is placed within the section first, because chords are looked up by the
                // section's bars; the section's own start is added afterwards.
                foreach (var note in NotesOf(step with { Start = bar * _beatsPerBar + step.Start }, track, section))
                    track.Notes.Add(note with { Start = sectionStart + note.Start });
            }
        }
    }

    private static IEnumerable<float> PitchesOf(Step step, Track track, Chord chord) => step.Symbol switch
    {
        "-" => [],
        "x" => [1f],
        "*" => chord.Voicing(track.LowestKey).Select(Pitches.Frequency),
        _ => step.Symbol.Split('+').Select(tone => Pitches.Frequency(KeyOf(tone, step.Line, track, chord))),
    };

    private static int KeyOf(string tone, Statement line, Track track, Chord chord)
    {
        // A whole number is a degree of the chord; anything else is read as a key and moved by the
        // track's shift, which degrees do not get.
        if (!int.TryParse(tone, out var degree))
            return Pitches.ReadKey(tone, line) + track.Shift;

        return chord.Degree(degree, track.LowestKey)
            ?? throw line.Fault($"a chord has no degree {degree}; use 0, 1, 3, 5, 7, 8, 9, 10, 12, 14, 15, 17 or 19");
    }

    // A chord tone that is held into the next chord would clash with it, so it moves along.
    private IEnumerable<Note> NotesOf(Step step, Track track, Section section)
    {
        var followsChords = step.Symbol is ['*' or (>= '0' and <= '9'), ..];
        var end = step.Start + step.Beats;
        // With four beats to a bar and a new chord at bar 1, a degree held from beat 2 to 6
        // becomes two notes, 2 to 4 and 4 to 6. The tolerance prevents a sliver of a note at the
        // end.
        for (var start = step.Start; start < end - Tolerance;)
        {
            // The tolerance makes a start that rounding left just before a bar line count as the
            // new bar.
            var (chord, lastsUntilBar) = section.ChordAt((start + Tolerance) / _beatsPerBar);
            var stop = followsChords ? MathF.Min(end, lastsUntilBar * _beatsPerBar) : end;
            foreach (var pitch in PitchesOf(step, track, chord))
                yield return new Note(start, stop - start, pitch, step.Force * section.Force);
            start = stop;
        }
    }

    private void ReadPhrase(Statement phrase)
    {
        // The first word is the phrase's name. A phrase with neither notes nor body is still read,
        // and so faults as a bar of 0 beats.
        if (phrase.Words.Count > 1 || phrase.Body.Count == 0)
            ReadBars(phrase, phrase.Words.Skip(1));
        // The first word of a body line was parsed as its keyword, but is a note here.
        foreach (var line in phrase.Body)
            ReadBars(line, line.Words.Prepend(line.Keyword));
    }

    private void ReadBars(Statement line, IEnumerable<string> words)
    {
        line.Finish(line.Words.Count);
        // A length holds until the next one, even across bar lines, but each line starts again at
        // one beat.
        var length = 1f;
        foreach (var (index, bar) in string.Join(' ', words).Split('|').Index())
        {
            var barStart = _beats;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                ReadStep(line, word, ref length);

            if (MathF.Abs(_beats - barStart - _beatsPerBar) > Tolerance)
                throw line.Fault($"bar {index + 1} of this line has {_beats - barStart} beats, not {_beatsPerBar}");

            // Snaps to the exact bar line, so that small errors do not add up: 3.99 beats count as
            // 4.
            _beats = barStart + _beatsPerBar;
        }
    }

    private void ReadStep(Statement line, string word, ref float length)
    {
        var halves = word.Split(':', 2);
        if (halves is [_, var beats])
            length = line.ParseNumber(beats, "a note's length", 0.05f, _beatsPerBar);

        var force = halves[0] switch { [.., '!'] => AccentForce, [.., '?'] => GhostForce, _ => 1f };
        var symbol = halves[0].TrimEnd('!', '?');
        // A tie lengthens the step before it, even across a bar line or from an earlier line, so
        // C4:2 ~:1 lasts three beats.
        if (symbol != "~")
            _steps.Add(new Step(symbol, _beats, length, force, line));
        else if (_steps.Count > 0)
            _steps[^1] = _steps[^1] with { Beats = _steps[^1].Beats + length };
        else
            throw line.Fault("a tie (~) needs a note before it");

        _beats += length;
    }

    /// <summary>
    /// Start counts beats from the figure's start. Line is kept so that a wrong degree, found only
    /// when notes are written, can be reported where it stands.
    /// </summary>
    private sealed record Step(string Symbol, float Start, float Beats, float Force, Statement Line);
}
