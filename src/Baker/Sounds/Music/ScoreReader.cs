/*
 * Reads a score from top to bottom: the first statement makes the Score, and a table of handlers
 * deals with each later line by its keyword. Definitions are filed by name, and a 'form' line then
 * appends its sections in turn, writing their notes into the tracks. Names are looked up at once,
 * so whatever a form uses must be defined above it.
 */
using Baker.Sounds.Notation;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds.Music;

/// <summary>Turns the statements of a score file into notes.</summary>
public sealed class ScoreReader(Dictionary<string, Patch> instruments)
{
    private readonly Dictionary<string, Statement> _phrases = [];
    private readonly Dictionary<string, Section> _sections = [];

    public Score Read(IReadOnlyList<Statement> statements)
    {
        var heading = statements[0];
        var score = new Score(heading);
        // Has to follow the Score's construction, which asks for the heading's settings and so
        // makes them known; any others are rejected here.
        heading.Finish(0);

        var readers = new Dictionary<string, Action<Statement>>
        {
            [Instruments.Keyword] = line => Instruments.Define(line, instruments),
            ["track"] = line => line.Define(score.Tracks, new Track(line, instruments)),
            ["phrase"] = line => line.Define(_phrases, line),
            ["section"] = line => line.Define(_sections, new Section(line, _sections)),
            ["form"] = line => ReadForm(line, score),
        };
        foreach (var line in statements.Skip(1))
            line.LookUp("heading", line.Keyword, readers)(line);

        // This also catches a score without tracks, since All is true of an empty collection.
        if (score.Tracks.Values.All(track => track.Notes.Count == 0))
            throw heading.Fault("nothing is played; end the score with 'form' and the order of its sections");
        if (score.IntroBars > score.Bars)
            throw heading.Fault($"the intro is longer than the piece's {score.Bars} bars");
        return score;
    }

    private void ReadForm(Statement form, Score score)
    {
        // Passing the form's own word count allows any number of sections, so only settings can be
        // rejected.
        form.Finish(form.Words.Count);
        foreach (var name in form.Words)
            Append(form.LookUp("section", name, _sections), score);
    }

    private void Append(Section section, Score score)
    {
        foreach (var (name, lines) in section.Lines)
        {
            var track = lines[0].LookUp("track", name, score.Tracks);
            // Lets a section silence a track whose line it took over through 'like'.
            if (lines is [{ Words: ["off"] }])
                continue;

            var figure = new Figure(lines, _phrases, score.BeatsPerBar);
            // A figure must fill the section in whole repeats: 2 bars fit into 8, but 3 do not.
            if (section.Bars % figure.Bars != 0)
                throw lines[^1].Fault($"{figure.Bars} bars do not fit evenly into a section of {section.Bars}");

            figure.WriteTo(track, section, score.Bars * score.BeatsPerBar);
        }

        // Raised only after all tracks are written, because the old count places the section:
        // after 8 bars of 4 beats it starts at beat 32.
        score.Bars += section.Bars;
    }
}
