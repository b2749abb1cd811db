/*
 * Builds the table of named patches from the instrument files, through Define, which EffectStep
 * also calls to add a recipe file's own.
 */
using Baker.Pipeline;
using Baker.Sounds.Notation;
using Baker.Sounds.Synthesis;

namespace Baker.Sounds;

/// <summary>The instruments that all scores and recipes share.</summary>
public static class Instruments
{
    public const string Keyword = "instrument";

    public static Dictionary<string, Patch> Load(BakeJob job)
    {
        var instruments = new Dictionary<string, Patch>();
        // Listing and reading through the job lets the cache see these files.
        foreach (var path in job.List("music", ".instruments"))
        {
            foreach (var heading in Statement.ReadAll(path, job.ReadText(path)))
            {
                if (heading.Keyword != Keyword)
                    throw heading.Unknown("heading", heading.Keyword, [Keyword]);

                Define(heading, instruments);
            }
        }

        return instruments;
    }

    public static void Define(Statement heading, Dictionary<string, Patch> instruments)
    {
        heading.Finish(1);
        // The patch is built before its name is added, so it can draw on earlier instruments but
        // not on itself.
        heading.Define(instruments, new Patch(heading, instruments));
    }
}
