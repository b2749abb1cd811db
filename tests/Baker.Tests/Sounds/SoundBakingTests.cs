/*
 * Bakes small recipes and scores in a throw-away workshop and measures the sound that comes out:
 * pitch by counting zero crossings, loudness by the peak, and loops by the step across their seam.
 * BakeEffect and BakeScore insist on a bake without faults and then read the left channel of the
 * result, while AssertFault insists on exactly one fault at a given line. Both ways go through
 * Bake, which writes one source file and runs the effect and score steps together. The last test
 * measures the shipped pieces instead.
 */
using Baker.Pipeline;
using Baker.Sounds;
using Baker.Sounds.Mixing;
using Engine.Assets;
using Engine.Audio;

namespace Baker.Tests.Sounds;

public sealed class SoundBakingTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    // What packing the samples may change, against the loudest sample.
    private const float PackingNoise = 0.05f;
    /// <summary>
    /// A ratio and not a sample value: the seam may step twice as far as the largest of the
    /// thousand steps before it.
    /// </summary>
    private const float LargestSeamStep = 2f;

    // One beat is one second, and the section's first line is line 6.
    private const string Piece = """
        piece tempo=60 beats=2 reverb=1 intro=1
        instrument pure
          sine release=.02
        track lead pure reverb=0 from=A3
        section a

        """;

    private readonly Workshop _workshop = new();

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// The expected pitch is the one heard from 0.3 s on. The saw has ended its .1 s glide by then
    /// and is at 800, and the modes layer with partials=2 is expected at 2 × 300 = 600.
    /// </summary>
    [Theory]
    [InlineData("sine pitch=440 hold=1 decay=.1", 440)]
    [InlineData("saw pitch=200>800 glide=.1 hold=1 decay=.1", 800)]
    [InlineData("modes pitch=300 partials=2 damping=0 decay=2", 600)]
    [InlineData("string pitch=220 pluck=.5 damping=60 decay=2", 220)]
    public void A_layer_sounds_at_its_pitch(string layer, float frequency)
    {
        var sound = BakeEffect($"sound x\n  {layer} low=1500");

        // FrequencyAt counts over half a second and doubles the count, so its results move in
        // steps of 2 Hz; a tolerance of 3 leaves room for one crossing more or less.
        Assert.Equal(frequency, FrequencyAt(sound, 0.3f), 3f);
    }

    /// <summary>
    /// The two gains are 500 times apart, yet both must end at the same loudness.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(5f)]
    public void An_effect_has_the_loudness_it_asks_for_whatever_its_gains(float gain)
    {
        var sound = BakeEffect($"sound x loudness=-23\n  sine pitch=997 hold=1 decay=.1 gain={gain}");

        // By the standard's own calibration, a stereo 997 Hz sine is as many LUFS as its peak is decibels.
        Assert.Equal(-23f, Decibels.FromGain(sound.Max()), 0.2f);
    }

    [Fact]
    public void An_effect_too_sharp_for_its_loudness_stops_short_of_clipping()
    {
        var sound = BakeEffect("sound x loudness=-8\n  noise decay=.01");

        // The peak must lie just under the ceiling: above it the sound could clip, and far below
        // it the limit would have cost more loudness than needed. The absolute value counts, as
        // the largest swing of noise may be downwards.
        Assert.InRange(Decibels.FromGain(sound.Max(MathF.Abs)), Loudness.CeilingDecibels - 0.3f, Loudness.CeilingDecibels);
    }

    [Fact]
    public void A_sound_does_not_change_when_its_neighbours_do_and_its_variants_differ()
    {
        const string recipe = "sound x variants=2\n  noise decay=.1";
        var alone = BakeEffect(recipe);

        // The samples must match exactly though another noise now comes first, so the noise of x
        // may not depend on what was baked before it.
        Assert.Equal(alone, BakeEffect("sound first\n  noise decay=.2\n" + recipe));
        Assert.NotEqual(alone, Read("test/x_2"));
    }

    [Fact]
    public void A_steady_tone_loops_without_a_step_or_a_dip()
    {
        var sound = BakeEffect("sound x loop=.5\n  sine pitch=100");

        Assert.Equal(Rate / 2, sound.Length);
        Assert.InRange(SeamStep(sound), 0f, LargestSeamStep);
        // Rate / 100 samples are one cycle of the 100 Hz tone. A fade at the seam that lost level
        // would show as a cycle with a lower peak.
        Assert.All(sound.Chunk(Rate / 100), cycle => Assert.Equal(sound.Max(), cycle.Max(), PackingNoise * sound.Max()));
    }

    /// <summary>
    /// At tempo 60 with two beats to the bar, two bars last four seconds, and the frequencies are
    /// those of beats 0 to 3. A '~' holds the note before it, so C#5 gives 554 twice. Numbers
    /// follow the chord, from A3 upwards: "1 3" gives A and C over Am, then F and A over F. "0:2"
    /// follows the bass, which is E at 330 under C/E.
    /// </summary>
    [Theory]
    [InlineData("C C", "A4 Bb4 | C#5 ~", new[] { 440f, 466f, 554f, 554f })]
    [InlineData("Am F", "1 3", new[] { 220f, 262f, 349f, 440f })]
    [InlineData("Am,C/E G", "0:2", new[] { 220f, 330f, 392f, 392f })]
    public void A_score_plays_its_notes_on_their_beats(string chords, string notes, float[] frequencies)
    {
        var music = BakeScore($"  chords {chords}\n  lead {notes}\nform a");

        Assert.Equal(4 * Rate, music.Length);
        // Each window runs from 0.3 s to 0.8 s into its beat, clear of the note's start and of the
        // next note.
        Assert.All(frequencies, (frequency, beat) => Assert.Equal(frequency, FrequencyAt(music, beat + 0.3f), 3f));
    }

    [Fact]
    public void The_end_of_a_piece_rings_on_over_its_start_and_the_intro_runs_into_it()
    {
        // The hall track rests for three beats and plays on the fourth, so any sound near the
        // start of the loop is reverb carried over from its end.
        var music = BakeScore("  chords C C\n  hall -:2 | -:1 A3\ntrack hall pure reverb=1\nform a");
        var intro = Read("music/Test_intro");

        Assert.InRange(SeamStep(music), 0f, LargestSeamStep);
        Assert.True(music[(Rate / 10)..(Rate / 5)].Max() > 0.02f * music.Max());
        Assert.Equal(2 * Rate, intro.Length);
        // The last second of the intro must match the last second of the loop, so that the loop's
        // start follows the one as smoothly as the other.
        Assert.All(intro[^Rate..].Zip(music[^Rate..]), pair => Assert.Equal(pair.First, pair.Second, PackingNoise * music.Max()));
    }

    [Theory]
    [InlineData("sound x\n  sine decay=1\n  sine pich=3 decay=1", 3, "did you mean 'pitch'")]
    [InlineData("sound x\n  nois decay=1", 2, "did you mean 'noise'")]
    [InlineData("sound x\n  sine decay=NaN", 2, "must be a number")]
    [InlineData("sound x\n  noise", 2, "never ends")]
    [InlineData("sound x\n  play x", 2, "unknown instrument or earlier sound")]
    [InlineData("# hush\nsound x\n  noise decay=1 gain=0", 2, "silent")]
    [InlineData("sound ../x\n  noise decay=1", 1, "file name")]
    [InlineData("sound x\n  noise decay=1\nsound x\n  noise decay=1", 3, "already taken")]
    public void A_faulty_recipe_is_reported_at_its_line(string recipe, int line, string problem) =>
        AssertFault(Bake("sounds/test.sounds", recipe), line, problem);

    [Fact]
    public void A_broken_recipe_reaches_the_content_check_as_one_fault_at_its_line_for_the_content_that_holds_it()
    {
        var faults = Bake("sounds/test.sounds", "sound x\n  sine decay=1\n  sine pich=3 decay=1").FaultLines.ToList();
        var baked = ContentFolder.FromDisk(_workshop.PathOf("content"));

        // The same folder is passed as the baked and as the checked content, so the faulty file is
        // unchanged between them and the fault still holds.
        var fault = Assert.Single(ShippedContent.ReadBakeFaults(faults, baked, baked));
        Assert.Equal((baked.Find("sounds/test.sounds")!.DisplayPath, 3), (fault.Line.File, fault.Line.Number));
        Assert.Contains("did you mean 'pitch'", fault.Message);

        // Content that mends the file, or that is not built on the baked folder at all, is not blamed.
        Assert.Empty(ShippedContent.ReadBakeFaults(faults, baked, baked.With("sounds/test.sounds", "sound x\n  noise decay=1")));
        Assert.Empty(ShippedContent.ReadBakeFaults(faults, baked, ContentFolder.Empty.With("settings.yaml", "")));
    }

    [Theory]
    [InlineData("  chords C C\n  lead A4 B4 | C5\nform a", 7, "bar 2 of this line has 1 beats")]
    [InlineData("  chords C C\n  lead A4 H4\nform a", 7, "'H4' is not a note")]
    [InlineData("  chords C Cmaj\n  lead A4:2\nform a", 6, "did you mean 'maj7'")]
    [InlineData("  chords C C C\n  lead A4:2 | B4\nform a", 7, "do not fit")]
    [InlineData("  chords C\n  leed A4:2\nform a", 7, "did you mean 'lead'")]
    [InlineData("  chords C\n  lead A4:2\nform a b", 8, "unknown section 'b'")]
    [InlineData("  chords C\n  lead A4:2", 1, "nothing is played")]
    public void A_faulty_score_is_reported_at_its_line(string rest, int line, string problem) =>
        AssertFault(Bake("music/Test.score", Piece + rest), line, problem);

    [Fact]
    public void Every_shipped_piece_lasts_a_minute_and_loops_without_a_click()
    {
        var pieces = ShippedContent.Authored.Named("music", ".score").Keys.ToList();

        // Assert.All passes on an empty list, so without this check a search that found no scores
        // would look like success.
        Assert.NotEmpty(pieces);
        Assert.All(pieces, name =>
        {
            var music = LeftChannel(ShippedContent.Baked.Find($"sounds/music/{name}{SoundFile.Extension}")!.ReadBytes());
            Assert.True(music.Length >= 60 * Rate);
            Assert.InRange(SeamStep(music), 0f, LargestSeamStep);
        });
    }

    /// <summary>
    /// Single also ensures that one mistake does not set off further faults.
    /// </summary>
    private static void AssertFault(BakeResult result, int line, string problem)
    {
        var fault = Assert.Single(result.Faults);
        Assert.Contains(problem, fault.Message);
        Assert.Equal(line, fault.Line.Number);
    }

    private static float[] LeftChannel(byte[] file)
    {
        var samples = SoundFile.Decode(file);
        // The channels are interleaved, so the left one is every sample whose index is a multiple
        // of the channel count. The division brings -32768 to -1.
        return [.. samples.Where((_, index) => index % AudioClip.Channels == 0).Select(sample => sample / 32768f)];
    }

    /// <summary>Counts the upward zero crossings in half a second.</summary>
    private static float FrequencyAt(float[] sound, float seconds) =>
        2f * Enumerable.Range((int)(seconds * Rate), Rate / 2).Count(i => sound[i] < 0f && sound[i + 1] >= 0f);

    /// <summary>
    /// The step from the last sample to the first, against the largest step just before it. The two ends are unpacked
    /// apart, so their noise may make the seam's step a little larger; a click makes it many times larger.
    /// </summary>
    private static float SeamStep(float[] loop) =>
        MathF.Abs(loop[0] - loop[^1]) / Enumerable.Range(1, 1000).Max(i => MathF.Abs(loop[^i] - loop[^(i + 1)]));

    /// <summary>
    /// The path is relative to the content folder. A second call with the same path replaces the
    /// earlier text.
    /// </summary>
    private BakeResult Bake(string path, string text)
    {
        _workshop.Write("content/" + path, text);
        return _workshop.Bake(new EffectStep(), new ScoreStep());
    }

    /// <summary>
    /// The recipe must hold a sound named x, since the result is read from test/x, after the file
    /// and the sound.
    /// </summary>
    private float[] BakeEffect(string recipe)
    {
        Assert.Empty(Bake("sounds/test.sounds", recipe).Faults);
        return Read("test/x");
    }

    private float[] BakeScore(string rest)
    {
        Assert.Empty(Bake("music/Test.score", Piece + rest).Faults);
        return Read("music/Test");
    }

    /// <summary>
    /// Reads what the latest bake left and does not bake itself, so call it after BakeEffect or
    /// BakeScore. Variants and intros have names of their own, such as test/x_2 and
    /// music/Test_intro.
    /// </summary>
    private float[] Read(string name) =>
        LeftChannel(File.ReadAllBytes(Path.Combine(_workshop.Folders.Baked, "sounds", name + SoundFile.Extension)));
}
