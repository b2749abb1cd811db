/*
 * Renders every track that has notes into one reused stem, sets that stem's level, and sums it
 * into a dry mix and a reverb send. The reverb of the whole send then joins the mix, which is
 * brought to the score's loudness last. The stem has to be silent before each Play, or one track
 * would be heard again in the next. CutIntro works on the finished loop, so it inherits its
 * levels.
 */
using Baker.Sounds.Mixing;
using Baker.Sounds.Synthesis;
using Engine.Audio;

namespace Baker.Sounds.Music;

/// <summary>Plays a score into a loop: whatever still rings at its end is heard over its start.</summary>
public static class Performance
{
    // No player is exact; a machine that is sounds dead.
    private const float TimingSlack = 0.007f;
    private const float ForceSlack = 0.1f;
    private const int TakesOfEachTone = 2;

    private const int EchoCount = 3;
    private const float EchoPan = 0.7f;
    private const float IntroFadeIn = 0.05f;

    public static StereoBuffer RenderLoop(Score score)
    {
        var length = score.Samples(score.Bars * score.BeatsPerBar);
        var mix = new StereoBuffer(length, loops: true);
        var send = new StereoBuffer(length, loops: true);
        var stem = new StereoBuffer(length, loops: true);
        foreach (var track in score.Tracks.Values.Where(track => track.Notes.Count > 0))
        {
            Play(track, score, stem);
            // The track's level is reached by measuring: a stem that measures -30 with a level of
            // -6 is raised by 24 decibels. A silent stem has nothing to measure and gets a gain of
            // 0.
            var gain = stem.Peak > 0f ? Decibels.ToGain(track.Level - Loudness.Overall(stem)) : 0f;
            mix.Add(stem, gain: gain);
            send.Add(stem, gain: gain * track.ReverbAmount);
            Array.Clear(stem.Left);
            Array.Clear(stem.Right);
        }

        mix.Add(Reverb.Of(send, score.ReverbSeconds));
        Loudness.Normalise(mix, Loudness.Overall(mix), score.Loudness);
        return mix;
    }

    /// <summary>The loop's own last bars, which by their nature run into its start without a seam.</summary>
    public static StereoBuffer CutIntro(Score score, StereoBuffer loop)
    {
        var intro = loop.From(score.Samples((score.Bars - score.IntroBars) * score.BeatsPerBar));
        intro.Shape(time => MathF.Min(1f, time / IntroFadeIn));
        return intro;
    }

    private static void Play(Track track, Score score, StereoBuffer stem)
    {
        // One random source serves the whole track in note order, so an extra draw anywhere shifts
        // the choices for all later notes.
        var random = Signal.RandomFor(track.Name);
        var takes = new Dictionary<(Tone Tone, int Take), StereoBuffer>();
        foreach (var note in track.Notes)
        {
            var tone = new Tone(note.Pitch, score.Seconds(note.Beats));
            // Notes of equal pitch and length share at most two renderings; a take is rendered
            // when first drawn and reused afterwards.
            var key = (tone, random.Next(TakesOfEachTone));
            if (!takes.TryGetValue(key, out var sound))
                takes[key] = sound = track.Instrument.Render(tone, random);

            // The slack only delays a note, by less than 7 milliseconds, so no start falls before
            // the written beat.
            var start = score.Samples(note.Start) + Signal.Samples(TimingSlack * random.NextSingle());
            var force = note.Force * (1f + ForceSlack * random.NextSigned());
            stem.Add(sound, start, force, track.Pan);
            if (track.Echo is not var (beats, echoGain))
                continue;

            // With an echo of 0.75 beats and a gain of 0.5, repeats come 0.75, 1.5 and 2.25 beats
            // later at 0.5, 0.25 and 0.125 of the force, panned -0.7, 0.7 and -0.7 whatever the
            // track's own pan.
            for (var echo = 1; echo <= EchoCount; echo++)
            {
                var side = echo % 2 == 0 ? EchoPan : -EchoPan;
                stem.Add(sound, start + score.Samples(echo * beats), force * MathF.Pow(echoGain, echo), side);
            }
        }
    }
}
