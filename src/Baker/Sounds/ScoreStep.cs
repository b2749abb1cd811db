/*
 * Bakes each score found in the music folder: its text becomes statements, ScoreReader makes them
 * a Score, and Performance renders that to a loop. A score with intro bars gives a second clip,
 * cut from the same rendered loop.
 */
using Baker.Pipeline;
using Baker.Sounds.Music;
using Baker.Sounds.Notation;
using Engine.Audio;

namespace Baker.Sounds;

/// <summary>Bakes scores: <c>music/Title.score</c> becomes the looping clip <c>music/Title</c>.</summary>
public sealed class ScoreStep : BakeStep
{
    public override IReadOnlyList<string> Code => ["src/Baker/Sounds", "src/Engine/Audio/SoundFile.cs", "src/Engine/Audio/AudioClip.cs"];

    public override IEnumerable<string> FindSources(ContentFolder content) => content.List("music", ".score");

    public override void Bake(BakeJob job)
    {
        var statements = Statement.ReadAll(job.Source, job.ReadText(job.Source));
        // ScoreReader takes the first statement as the heading without checking its keyword. This
        // pattern also fails for an empty list, so there is a first statement to take.
        if (statements is not [{ Keyword: "piece" }, ..])
            throw new SourceLine(job.Source, 1).Error("a score starts with a line such as 'piece tempo=72 beats=4'");

        var score = new ScoreReader(Instruments.Load(job)).Read(statements);
        var loop = Performance.RenderLoop(score);
        job.Write($"sounds/{job.Name}{SoundFile.Extension}", loop.ToSoundFile());
        if (score.IntroBars > 0)
            job.Write($"sounds/{job.Name}_intro{SoundFile.Extension}", Performance.CutIntro(score, loop).ToSoundFile(loop));
    }
}
