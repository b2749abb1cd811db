/*
 * Ties a ToggleLoop to a ToggleLoopSound on one object and listens to which clips play as the loop
 * warns, turns on and turns off. Rhythm sets the times, Sounds names the clips, and Playing counts
 * the running copies of a clip by its name under mechanisms.
 */
using Engine.Audio;
using Orvex.Audio;

namespace Scripts.Tests.Sound;

public sealed class ToggleLoopSoundTests : Flow.PlayThroughTest
{
    // Off at first; on from 1 s, announced 0.3 s before; off again at 3 s, announced 0.5 s before.
    private const string Rhythm =
        "ToggleLoop: { awakeState: Inactive, activeData: { duration: 2, usePreEnterEvent: true, eventTimeBeforeEnter: 0.3 }, " +
        "inactiveData: { duration: 1, usePreEnterEvent: true, eventTimeBeforeEnter: 0.5 } }";

    private const string Sounds =
        "SfxPlayerSimple: { sfxProperty: audio/Flat }\n" +
        "ToggleLoopSound: { comingClip: mechanisms/gust_gather, goingClip: mechanisms/phantom_fade, whileOnClip: mechanisms/gust_roar }";

    private static AudioPlayer Player => ServiceLocator.GetService<AudioPlayer>();

    [Fact]
    public void Warns_before_each_change_and_keeps_sounding_only_while_on()
    {
        Begin();
        SpawnYaml($"{Rhythm}\n{Sounds}");
        // The moments lie around each edge. The gust gathers at 1 - 0.3 = 0.7 s, so it is silent
        // at 0.5 and heard at 0.8; the fade comes at 3 - 0.5 = 2.5 s, between 2.4 and 2.6. The
        // roar is still on at 2.6 and gone by 3.2.
        var start = Time.Now;
        (float At, string Clip, int Playing)[] expected =
        [
            (0.5f, "gust_gather", 0), (0.8f, "gust_gather", 1), (0.8f, "gust_roar", 0), (1.2f, "gust_roar", 1),
            (2.4f, "phantom_fade", 0), (2.6f, "phantom_fade", 1), (2.6f, "gust_roar", 1), (3.2f, "gust_roar", 0),
        ];

        List<string> heard = [];
        foreach (var (at, clip, _) in expected)
        {
            // Each wait is measured from the start, so the rounding of one to whole frames doesn't
            // add to the next.
            Run(at - (Time.Now - start));
            heard.Add(FormattableString.Invariant($"{at:0.0} {clip} {Playing(clip)}"));
        }

        Assert.Equal(expected.Select(moment => FormattableString.Invariant($"{moment.At:0.0} {moment.Clip} {moment.Playing}")), heard);
    }

    [Fact]
    public void Sounds_once_while_on_from_the_start_and_falls_silent_when_put_away()
    {
        Begin();
        // Without settings the loop is on from the beginning, so the roar has to start with no
        // change to announce it.
        var owner = SpawnYaml($"ToggleLoop: {{}}\n{Sounds}");
        Run(0.5f);
        var before = Playing("gust_roar");

        owner.SetActive(false);
        Step();

        Assert.Equal((1, 0), (before, Playing("gust_roar")));
    }

    private int Playing(string name)
    {
        var clip = Content.Load<AudioClip>($"mechanisms/{name}");
        var count = 0;
        Player.CallbackAudio(audio =>
        {
            if (audio.AudioSource.Clip == clip && audio.AudioSource.IsPlaying)
                count++;
        });
        return count;
    }
}
