/*
 * Checks the life of a sound, from being prepared and played to going back to the pool, together
 * with the mixer's volume scale. Prepare asks the player for a sound with a clip of one second,
 * the test sets options in a chain, and Run or Step moves time on. A finished or stopped sound is
 * reused, so several tests look for settings left over from its last use.
 */
using Engine.Audio;
using Orvex.Audio;

namespace Orvex.Tests.Audio;

public sealed class AudioPlayerTests : EngineTest
{
    /// <summary>
    /// As many samples as are played in one second, so a sound at pitch 1 ends after one second.
    /// </summary>
    private readonly AudioClip _second = new(AudioClip.SampleRate, () => []);
    private readonly AudioPlayer _player;

    public AudioPlayerTests() => _player = Spawn<AudioPlayer>();

    [Fact]
    public void Finished_sounds_report_once_and_ten_are_kept_for_reuse()
    {
        var completions = 0;
        for (var i = 0; i < 12; i++)
            Prepare().SetCompletionCallback(() => completions++).Play();

        Run(0.9f);
        Assert.Equal(0, completions);

        Run(0.3f);
        Assert.Equal(12, completions);
        // Of the twelve sounds two are not kept, and the player switches itself off once nothing
        // plays.
        Assert.Equal(10, _player.Transform.FindChild("AudioPool")!.ChildCount);
        Assert.False(_player.Enabled);
    }

    [Fact]
    public void A_loop_lasts_until_it_is_stopped_and_the_next_user_gets_it_clean()
    {
        // The fade of 9 seconds is still under way when the loop is stopped, so the next user
        // would inherit it if it were not cleared.
        var loop = Prepare().SetLoop(true).SetPitch(2f).SetVolumeFade(0.2f, 9f).SetTag("wind");
        loop.Play();
        Run(3f);
        _player.SetAllAudioMuted(true);
        Assert.Same(loop, _player.GetAudio(_second));
        Assert.True(loop.AudioSource.Mute);

        _player.CallbackAudio(audio => audio.Stop());
        // The stopped sound is back in the pool only after this frame.
        Step();
        var next = Prepare();
        next.Play();
        // Gives a leftover fade a few frames in which to pull the volume away from 1.
        Step(5);

        Assert.Same(loop, next);
        Assert.Null(next.Tag);
        Assert.True(next.AudioSource is { Loop: false, Mute: false, Pitch: 1f, Volume: 1f, IsPlaying: true });
    }

    /// <summary>
    /// Half a second into a fade of two, progress is 0.25 and the eased volume 3 × 0.25² - 2 ×
    /// 0.25³ = 0.156. A fade without length still waits for its delay.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0.9f, 0f)]
    [InlineData(2f, 1f, 1.5f, 0.156f)]
    [InlineData(2f, 1f, 3.1f, 1f)]
    [InlineData(0f, 0f, 0.02f, 1f)]
    [InlineData(0f, 1f, 0.9f, 0f)]
    [InlineData(0f, 1f, 1.1f, 1f)]
    public void A_fade_waits_for_the_delay_and_eases(float duration, float delay, float after, float volume)
    {
        var endings = 0;
        // Loops because some cases outlast the clip.
        var audio = Prepare().SetLoop(true).SetDelay(delay).SetVolumeFade(0f, 1f, duration, _ => endings++);
        audio.Play();

        Run(after);

        Assert.Equal(volume, audio.AudioSource.Volume, 0.005f);
        Assert.Equal(volume == 1f ? 1 : 0, endings);
    }

    /// <summary>
    /// With time stopped, a fade of one second stays at the starting volume of 1, while one without
    /// length jumps to 0.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0.25f)]
    public void In_a_pause_a_fade_holds_unless_it_has_no_length(float duration, float volume)
    {
        Time.Scale = 0f;
        var audio = Prepare().SetVolumeFade(0.25f, duration);
        audio.Play();

        Run(0.5f);

        Assert.Equal(volume, audio.AudioSource.Volume);
    }

    [Theory]
    [InlineData(AudioMode.ThreeD, 7f)]
    [InlineData(AudioMode.TwoD, 0f)]
    public void Only_a_placed_sound_follows_its_target_and_it_outlives_it(AudioMode mode, float x)
    {
        var target = new SceneObject("Target").Transform;
        var audio = Prepare(mode).SetTarget(target);
        audio.Play();

        target.Position = new Vector3(7f, 0f, 0f);
        Step();
        target.SceneObject.Destroy();
        // The target is gone by now, so the sound must keep its last position and go on playing.
        Step(2);

        Assert.Equal(x, audio.AudioTransform.Position.X);
        Assert.False(audio.IsCompleted);
    }

    [Fact]
    public void A_sound_pushed_twice_is_handed_out_once_and_alive()
    {
        var pool = _player.RequireComponent<AudioPool>();
        var audio = pool.Pop();

        pool.Push(audio);
        pool.Push(audio);
        Step();

        Assert.True(pool.Pop().AudioSource.Exists());
        // The first Pop may return the sound that was pushed twice, but the second must not.
        Assert.NotSame(audio, pool.Pop());
    }

    [Fact]
    public void Sounds_start_from_the_authored_defaults()
    {
        var authored = Content.Load<AudioSourceDefaultParameters>("audio/Defaults");

        Assert.Equal(authored.MaxDistance, Prepare().AudioSource.MaxDistance);
    }

    [Fact]
    public void Playing_a_sound_allocates_nothing()
    {
        Assert.Equal(0, SteadyAllocation(() =>
        {
            // At pitch 20 the clip lasts 0.05 seconds, so eight frames take the sound through its
            // whole life and back to the pool.
            Prepare().SetPitch(20f).Play();
            Step(8);
        }));
    }

    /// <summary>
    /// Setting is logarithmic, 20 × log10(0.1) = -20, and limited to -80 and 0. Reading is linear
    /// over that range, (-20 + 80) / 80 = 0.75, so it does not return the volume that was set.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f, 0f)]
    [InlineData(0.1f, -20f, 0.75f)]
    [InlineData(2f, 0f, 1f)]
    public void A_volume_sets_decibels_and_reads_back_on_their_scale(float volume, float decibels, float readBack)
    {
        var mixer = new AudioMixer();

        mixer.SetMixerVolume("volume", volume);

        Assert.Equal(decibels, mixer.GetParameter("volume"));
        Assert.Equal(readBack, mixer.GetMixerVolume("volume"), 1e-5f);
    }

    /// <summary>
    /// The full name is needed because a bare Audio would mean the namespace this class is in.
    /// </summary>
    private Orvex.Audio.Audio Prepare(AudioMode mode = AudioMode.TwoD) => _player.PrepareAudio(mode, null, _second);
}
