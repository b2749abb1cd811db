/*
 * Bakes each recipe file from top to bottom, starting from the shared instruments and adding the
 * file's own instruments and sounds to them as it goes.
 */
using Baker.Pipeline;
using Baker.Sounds.Notation;
using Engine.Audio;

namespace Baker.Sounds;

/// <summary>
/// Bakes recipes: the sound <c>jump</c> of <c>sounds/player.sounds</c> becomes the clip <c>player/jump</c>.
/// </summary>
public sealed class EffectStep : BakeStep
{
    private const string Keyword = "sound";

    public override IReadOnlyList<string> Code => ["src/Baker/Sounds", "src/Engine/Audio/SoundFile.cs", "src/Engine/Audio/AudioClip.cs"];

    public override IEnumerable<string> FindSources(ContentFolder content) => content.List("sounds", ".sounds");

    public override void Bake(BakeJob job)
    {
        // The dictionary is new for each job, so what this file defines does not reach others
        // baking in parallel.
        var patches = Instruments.Load(job);
        foreach (var heading in Statement.ReadAll(job.Source, job.ReadText(job.Source)))
        {
            if (heading.Keyword == Instruments.Keyword)
            {
                Instruments.Define(heading, patches);
                continue;
            }

            if (heading.Keyword != Keyword)
                throw heading.Unknown("heading", heading.Keyword, [Keyword, Instruments.Keyword]);

            var effect = new Effect(heading, patches);
            // Makes the sound's patch available to the headings below it, so their order in the
            // file matters.
            heading.Define(patches, effect.Patch);
            // With three variants, jump is written as jump, jump_2 and jump_3.
            foreach (var (name, sound) in effect.RenderVariants())
                job.Write($"{job.Name}/{name}{SoundFile.Extension}", sound.ToSoundFile());
        }
    }
}
