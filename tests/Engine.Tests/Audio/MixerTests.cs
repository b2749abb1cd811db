/*
 * Renders sound into arrays and compares the samples, with no audio hardware involved. The
 * constructor claims a device, so the audio clock moves only as far as a test renders; one test
 * turns that off to run on the host's clock. Hear steps the engine and then renders, and Raw gives
 * the same as whole numbers from the left channel. Successive calls continue where the last one
 * stopped, so their order and lengths are part of each test. Later tests cover clips that are read
 * in the background and clips packed by SoundFile.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private const float Half = 0.5f;
    /// <summary>
    /// Half of 32768, so a clip holding this value is heard as exactly 0.5 at full gain.
    /// </summary>
    private const short HalfScale = 16384;

    public MixerTests() => Loop.Audio.HasDevice = true;

    [Fact]
    public void A_scheduled_loop_follows_its_intro_without_a_gap_and_repeats()
    {
        var intro = Source(Clip(1, 2, 3));
        var loop = Source(Clip(7, 8), source => source.Loop = true);
        // Two samples from now, which is why the first render starts with two zeros. The loop is
        // due three samples later, exactly where the intro ends, and that falls inside the second
        // render.
        var start = AudioSystem.Clock + 2.0 / AudioClip.SampleRate;

        intro.PlayScheduled(start);
        loop.PlayScheduled(start + intro.Clip!.Length);

        Assert.Equal([0, 0, 1, 2], Raw(4));
        Assert.Equal([3, 7, 8, 7, 8, 7], Raw(6));
    }

    [Fact]
    public void A_start_that_a_long_frame_made_late_joins_in_step()
    {
        Source(Clip(1, 2, 3, 4, 5)).PlayScheduled(AudioSystem.Clock + 1.0 / AudioClip.SampleRate);
        // Renders without a step, as happens when a frame takes long. The clock is then three
        // samples on and the sound two samples late, so the first two values are skipped to keep
        // it in time.
        Loop.Audio.Render(new float[3 * AudioClip.Channels]);

        Assert.Equal([3, 4, 5, 0], Raw(4));
    }

    /// <summary>
    /// At double speed every second sample is taken; at half speed the values between are
    /// interpolated, 15 lying between 10 and 20. A negative pitch begins at the end of the clip.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 10, 20, 30, 40, 0 })]
    [InlineData(2f, new[] { 10, 30, 0, 0, 0 })]
    [InlineData(0.5f, new[] { 10, 15, 20, 25, 30 })]
    [InlineData(-1f, new[] { 40, 30, 20, 10, 0 })]
    public void Pitch_is_the_speed_and_direction_of_playback(float pitch, int[] heard)
    {
        Source(Clip(10, 20, 30, 40), source => source.Pitch = pitch).Play();

        Assert.Equal(heard, Raw(5));
    }

    /// <summary>
    /// Parameter and trim add up in decibels and become a gain of 10^(dB / 20): -26 + 6 = -20 gives
    /// 0.1. At -80 the parameter is silence whatever the trim; the sum of -40 would otherwise still
    /// give 0.01.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-20f, 0f, 0.1f)]
    [InlineData(-26f, 6f, 0.1f)]
    [InlineData(-80f, 40f, 0f)]
    public void A_group_follows_its_mixers_decibels(float parameter, float trim, float gain)
    {
        var group = new AudioMixerGroup { Mixer = new AudioMixer(), TrimDecibels = trim };
        group.Mixer.SetParameter("volume", parameter);
        Hum(source => source.MixerGroup = group);

        Assert.Equal(Half * gain, Hear(1)[0], 1e-4f);
    }

    /// <summary>
    /// With distances from 4 to 20, linear rolloff at 12 gives 1 - 8 / 16 = 0.5, and logarithmic
    /// gives 4 / 8 = 0.5 at 8. Beyond the maximum, linear is silent while logarithmic stays at 4 /
    /// 20 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloff.Linear, 3f, 1f)]
    [InlineData(AudioRolloff.Linear, 12f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 25f, 0f)]
    [InlineData(AudioRolloff.Logarithmic, 8f, 0.5f)]
    [InlineData(AudioRolloff.Logarithmic, 99f, 0.2f)]
    public void A_placed_sound_fades_with_distance_and_leans_to_its_side(AudioRolloff rolloff, float x, float gain)
    {
        // The listener stands 10 units off in Z, yet x = 3 still counts as within the minimum
        // distance of 4, so depth plays no part.
        Spawn<AudioListener>(position: new Vector3(0f, 0f, -10f));
        var source = Hum(source =>
            (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (1f, rolloff, 4f, 20f));
        source.Transform.Position = new Vector3(x, 0f, 0f);

        var heard = Hear(1);

        // The source is to the right, so the right channel carries the full gain and the left one
        // less.
        Assert.Equal(Half * gain, heard[1], 1e-4f);
        Assert.True(gain == 0f || heard[0] < heard[1]);
    }

    [Fact]
    public void A_sound_dies_away_without_a_click_when_its_object_is_destroyed()
    {
        var source = Hum();
        // The sound has to be audible before its object goes, or there would be no fade to hear.
        Hear(100);

        source.SceneObject.Destroy();
        var heard = Hear(3000);

        // The fade starts from the level that was playing and reaches zero within the 3000
        // samples.
        Assert.Equal(Half, heard[0], 0.01f);
        Assert.Equal(0f, heard[^1], 1e-4f);
    }

    [Fact]
    public void Many_loud_sounds_together_do_not_clip()
    {
        for (var i = 0; i < 8; i++)
            Hum();

        // Eight times 0.5 would add up to 4; the mix has to be held just under 1 from the first
        // sample on.
        Assert.All(Hear(500), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    [Fact]
    public void A_paused_source_is_not_playing_and_goes_on_where_it_was()
    {
        var source = Source(Clip(1, 2, 3, 4));
        source.Play();
        Hear(2);
        Step();

        source.Pause();
        // Time spent paused must not use up the clip: after 50 samples it still goes on with the
        // third.
        Hear(50);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.Equal([3, 4, 0], Raw(3));
    }

    [Fact]
    public void Music_that_is_still_being_read_holds_up_no_frame()
    {
        const int length = 60 * AudioClip.SampleRate;
        using var disk = new ManualResetEventSlim();
        var music = new AudioClip(length, () =>
        {
            // Stands in for a slow disk. The render below must return while this waits, and the
            // time limit frees the reading thread if the test fails before setting the event.
            disk.Wait(TimeSpan.FromSeconds(20));
            return [.. Enumerable.Repeat(HalfScale, length * AudioClip.Channels)];
        });

        Source(music).Play();
        Assert.Equal(0f, Hear(1)[0]);

        disk.Set();
        Assert.True(SpinWait.SpinUntil(() => music.RequestSamples().IsComplete, TimeSpan.FromSeconds(20)));
        Assert.Equal(Half, Hear(1)[0]);
    }

    [Fact]
    public void Music_is_heard_as_it_is_read_and_passes_in_silence_over_what_has_not_arrived()
    {
        const int length = 60 * AudioClip.SampleRate;
        using var disk = new ManualResetEventSlim();
        var music = new AudioClip(length, (into, arrived) =>
        {
            into.AsSpan(0, AudioClip.SampleRate * AudioClip.Channels).Fill(HalfScale);
            // Announces the first second as ready, although the reader goes on holding the buffer
            // and fills the rest later.
            arrived(AudioClip.SampleRate);
            disk.Wait(TimeSpan.FromSeconds(20));
            into.AsSpan().Fill(HalfScale);
        });

        Source(music).Play();
        Assert.True(SpinWait.SpinUntil(() => music.RequestSamples().Holds(0, 100), TimeSpan.FromSeconds(20)));
        Assert.All(Hear(100), sample => Assert.Equal(Half, sample));
        // This render covers samples 100 to SampleRate + 100 and so reaches 100 samples past what
        // has arrived. It is silent throughout, not merely in the part that is missing.
        Assert.All(Hear(AudioClip.SampleRate), sample => Assert.Equal(0f, sample));

        disk.Set();
        Assert.True(SpinWait.SpinUntil(() => music.RequestSamples().IsComplete, TimeSpan.FromSeconds(20)));
        Assert.Equal(Half, Hear(1)[0]);
    }

    [Fact]
    public void Without_a_device_a_delayed_sound_runs_its_course_on_the_hosts_clock_and_is_never_read()
    {
        Loop.Audio.HasDevice = false;
        // Stopping game time shows that the audio clock does not depend on it.
        Time.Scale = 0f;
        // The reader throws, so the test fails if the samples are ever asked for.
        var source = Source(new AudioClip(AudioClip.SampleRate, () => throw new InvalidOperationException()));

        source.PlayDelayed(0.5f);
        Run(0.4f);
        // A source waiting for its delayed start already counts as playing.
        Assert.Equal((true, 0), (source.IsPlaying, source.SamplePosition));

        Run(0.6f);
        Assert.Equal(1.0, AudioSystem.Clock, 3);
        // One second has passed and the start was at 0.5, which leaves half a second played. After
        // 1.6 seconds the clip of one second is over and the position rests at its end.
        Assert.Equal(AudioClip.SampleRate / 2, source.SamplePosition);

        Run(0.6f);
        Assert.Equal((false, AudioClip.SampleRate), (source.IsPlaying, source.SamplePosition));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_packed_sound_plays_back_what_was_packed_either_way_and_a_cut_one_is_refused(float pitch)
    {
        // Whole cycles, as a sound that may be looped has.
        const int Length = AudioClip.SampleRate / 10;
        // A tenth of a second holds 44 full cycles of 440 Hz.
        var tone = new float[Length];
        for (var i = 0; i < Length; i++)
            tone[i] = Half * MathF.Sin(MathF.Tau * 440f * i / AudioClip.SampleRate);
        var bytes = SoundFile.Encode(tone, tone);

        var clip = SoundFile.Load(() => new MemoryStream(bytes));
        Source(clip, source => source.Pitch = pitch).Play();

        var heard = Hear(Length);
        var expected = pitch > 0 ? tone : [.. tone.Reverse()];
        Assert.Equal(Length, clip.SampleCount);
        // The output alternates left and right, so sample i of the left channel is at 2 * i. The
        // tolerance is wide because packing loses some detail.
        Assert.All(Enumerable.Range(0, Length), i => Assert.Equal(expected[i], heard[2 * i], 0.05f));
        // Packed, the sound must take less than a fifth of its size as 16-bit samples.
        Assert.True(bytes.Length < Length * AudioClip.Channels * sizeof(short) / 5);
        Assert.Throws<InvalidDataException>(() => SoundFile.Load(() => new MemoryStream(bytes[..^2])));
    }

    [Fact]
    public void Music_plays_through_its_loop_as_it_was_packed_and_is_never_held_whole()
    {
        var (bytes, whole) = PackedTune(seconds: 11);
        var music = SoundFile.Load(() => new MemoryStream(bytes));
        Source(music, source => source.Loop = true).Play();
        var length = music.SampleCount;

        // Taken after the clip is loaded and started, with the unpacked copy already in memory, so
        // the difference shows what playing itself holds on to. The output array is still alive
        // and is subtracted.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // One second longer than the clip, so that the render crosses the point where the loop
        // begins again.
        var heard = Hear(length + AudioClip.SampleRate);
        var held = GC.GetTotalMemory(forceFullCollection: true) - before - heard.Length * sizeof(float);

        Assert.True(held < whole.Length * sizeof(short) / 8, $"{held} bytes held while playing");
        Assert.All(Enumerable.Range(0, length + AudioClip.SampleRate), i =>
            Assert.Equal(whole[2 * (i % length)] / 32768f, heard[2 * i], 1e-6f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Music_started_from_the_middle_sounds_as_it_does_there_either_way(float pitch)
    {
        var (bytes, whole) = PackedTune(seconds: 11);
        var music = Source(SoundFile.Load(() => new MemoryStream(bytes)), source => source.Pitch = pitch);
        // Seven seconds into eleven leaves room for the two seconds that are heard in either
        // direction.
        var start = 7 * AudioClip.SampleRate + 123;
        music.SamplePosition = start;
        music.Play();

        var heard = Hear(2 * AudioClip.SampleRate);
        var worst = Enumerable.Range(0, 2 * AudioClip.SampleRate)
            .Max(i => MathF.Abs(whole[2 * (start + (int)pitch * i)] / 32768f - heard[2 * i]));
        Assert.True(worst < 0.0001f, $"{worst} off");
    }

    /// <summary>
    /// Writes each value to both channels, so the length counts pairs and the left channel alone
    /// tells what was played.
    /// </summary>
    private static AudioClip Clip(params short[] samples) =>
        new(samples.Length, () => [.. samples.SelectMany(sample => new[] { sample, sample })]);

    /// <summary>A loop of chords that swell and fade, packed, and what unpacking it whole gives.</summary>
    private static (byte[] Bytes, short[] Whole) PackedTune(int seconds)
    {
        var length = seconds * AudioClip.SampleRate;
        var (left, right) = (new float[length], new float[length]);
        // For a whole number of seconds each tone and the swell complete full cycles, so the end
        // joins the beginning. The left channel stays within 0.4 and the right within 0.2, clear
        // of full scale.
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            var swell = 0.5f + 0.5f * MathF.Sin(MathF.Tau * time / seconds);
            left[i] = 0.2f * swell * (MathF.Sin(MathF.Tau * 220f * time) + MathF.Sin(MathF.Tau * 330f * time));
            right[i] = 0.2f * (1f - swell) * MathF.Sin(MathF.Tau * 277f * time) + 0.5f * left[i];
        }

        var bytes = SoundFile.Encode(left, right);
        return (bytes, SoundFile.Decode(bytes));
    }

    private static AudioSource Source(AudioClip clip, Action<AudioSource>? setUp = null)
    {
        // The set-up action goes to Spawn, before the clip is assigned, so it cannot rely on Clip.
        var source = Spawn(setUp);
        source.Clip = clip;
        return source;
    }

    private static AudioSource Hum(Action<AudioSource>? setUp = null)
    {
        // A clip of one sample, looped, is a constant level, so any sample that is heard shows the
        // gain directly.
        var source = Source(Clip(HalfScale), setUp);
        source.Loop = true;
        source.Play();
        return source;
    }

    private float[] Hear(int samples)
    {
        // Changes made to sources since the last frame reach the mixer in this step, so it has to
        // come before the render.
        Step();
        var output = new float[samples * AudioClip.Channels];
        Loop.Audio.Render(output);
        return output;
    }

    /// <summary>The left channel, in the units that the clips are written in.</summary>
    private int[] Raw(int samples) =>
        [.. Hear(samples).Chunk(AudioClip.Channels).Select(frame => (int)MathF.Round(frame[0] * 2 * HalfScale))];
}
