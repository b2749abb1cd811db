/*
 * Follows the music through journeys, track changes, boss fights, pauses and the title screen by
 * reading the volume and clip of the audio sources. The gameplay tests start a room with Begin and
 * then wait out the fades, while the title tests instantiate the main menu instead.
 */
using Engine.Audio;
using Orvex.Audio;

namespace Scripts.Tests.Flow;

public sealed class MusicTests : PlayThroughTest
{
    /// <summary>
    /// Seconds to wait until a new track is at full volume; Playing gives null before that, as it
    /// asks for a volume of exactly 1.
    /// </summary>
    private const float FadeIn = 4.2f;

    private static AudioSource Source =>
        ServiceLocator.GetService<GameplayMusicManager>().RequireComponent<AudioSource>();

    /// <summary>The track that sounds at full volume, if any.</summary>
    private static string? Playing => Source is { IsPlaying: true, Volume: 1f } ? Source.Clip?.Name : null;

    [Theory]
    [InlineData("Moor_1", "Cemetery")]
    [InlineData("Crypt_3", "Catacombs")]
    public void The_music_comes_back_after_a_journey_even_within_one_location(string destination, string track)
    {
        Begin();
        Run(FadeIn);
        Assert.Equal("Catacombs", Playing);

        // Crypt_3 shares its location and track with the starting room, so only the null that
        // follows shows that the music broke off there too.
        TravelTo(destination);
        Assert.Null(Playing);
        Run(FadeIn);

        Assert.Equal(track, Playing);
    }

    [Fact]
    public void Tracks_follow_each_other_in_turn()
    {
        BeginFadingOutOfFirstTrack();
        Run(2f + FadeIn);

        Assert.Equal("Tower", Playing);
    }

    [Fact]
    public void A_fight_that_begins_as_a_track_fades_out_keeps_its_music_to_the_end()
    {
        // The fight starts while the change to the next track is under way, and that change must
        // not replace the boss music. Afterwards "Tower" plays, not the "Cemetery" that was fading
        // out.
        BeginFadingOutOfFirstTrack();

        Raise(new RunningBossBeganEvent());
        Run(2f + FadeIn);
        Assert.Equal("Boss", Playing);

        Raise(new RoomExitsUnblockingEvent());
        Run(1f + FadeIn);
        Assert.Equal("Tower", Playing);
    }

    [Fact]
    public void The_pause_turns_the_chosen_volume_down_and_resuming_restores_it()
    {
        var volumes = Content.Load<AudioMixerVolumeController>("audio/Volumes");
        volumes.SetMusicVolume(5);
        Begin();

        Raise(new GamePausedEvent());
        // A volume of 5 gives -6.02, which is 20 * log10(0.5), the decibels of half amplitude. The
        // pause lowers it by about 16.5 more, and resuming must bring back the chosen level, not
        // full volume.
        Assert.Equal(-22.5f, volumes.MusicMixer!.GetParameter("volume"), 0.01f);
        Raise(new GameResumeEvent());
        Assert.Equal(-6.02f, volumes.MusicMixer.GetParameter("volume"), 0.01f);
    }

    [Fact]
    public void The_pause_mutes_only_the_sounds_that_were_playing()
    {
        Begin();
        var (before, during) = (Content.Load<AudioClip>("ui/start"), Content.Load<AudioClip>("ui/save"));
        var player = ServiceLocator.GetService<AudioPlayer>();

        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(before);
        Raise(new GamePausedEvent());
        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(during);

        Assert.Equal(
            (true, false), (player.GetAudio(before)!.AudioSource.Mute, player.GetAudio(during)!.AudioSource.Mute));
    }

    [Fact]
    public void The_title_theme_goes_on_into_its_loop()
    {
        FramesPerSecond = 10f;
        var sources = Content.Load<Template>("startup/MainMenu").Instantiate().GetComponentsInChildren<AudioSource>();
        // Runs 2 seconds past the intro, so a loop that started on time has played about 2
        // seconds, which the rounded sample position below confirms.
        Run(Content.Load<AudioClip>("music/Title_intro").Length + 2f);

        Assert.Equal([false, true], sources.Select(source => source.IsPlaying));
        Assert.Equal(
            (1f, 2f), (sources[1].Volume, MathF.Round((float)sources[1].SamplePosition / AudioClip.SampleRate)));
    }

    [Fact]
    public void Choosing_a_save_slot_during_the_title_fade_in_fades_the_theme_out_from_where_it_was()
    {
        FramesPerSecond = 10f;
        var sources = Content.Load<Template>("startup/MainMenu").Instantiate().GetComponentsInChildren<AudioSource>();
        Run(0.6f);
        var reached = sources[0].Volume;

        Raise(new SaveSlotButtonClickedEvent());
        Run(0.5f);
        var fading = sources[1].Volume;
        Run(1f);

        Assert.InRange(reached, 0.3f, 0.5f);
        // The fade must start from the volume reached: from 0.4, half a second leaves 0.2 to 0.32.
        // The second source is read here, so it has to share the level of the first.
        Assert.InRange(fading, reached * 0.5f, reached * 0.8f);
        Assert.Equal([0f, 0f], sources.Select(source => source.Volume));
    }

    private void BeginFadingOutOfFirstTrack()
    {
        FramesPerSecond = 20f;
        Begin("Moor_1");
        // Stops 1 second before the clip ends; the range below proves that the fade has begun but
        // is not over.
        Run(Content.Load<AudioClip>("music/Cemetery").Length - 1f);
        Assert.InRange(Source.Volume, 0.5f, 0.8f);
    }
}
