/*
 * Drives the interface sound components directly, without real menus, and measures them by how
 * many copies of a clip are playing at that moment. Begin has to come first, since the tests use
 * the game's services and resources. Playing is the shared gauge: sounds overlap, so one more copy
 * means that the last call was heard.
 */
using Engine.Audio;
using Engine.Input;
using Engine.UI;
using Orvex.Audio;

namespace Scripts.Tests.Sound;

public sealed class InterfaceSoundTests : Flow.PlayThroughTest
{
    private static AudioPlayer Player => ServiceLocator.GetService<AudioPlayer>();

    [Fact]
    public void A_skipped_selection_is_silent_once_and_a_touched_one_always()
    {
        Begin();
        var sound = SpawnYaml("UIElementSelectionSfx: {}").RequireComponent<UIElementSelectionSfx>();
        var clip = GlobalResources.Instance.UIDefaultButtonSelectionSfx;
        List<int> heard = [];
        void Select()
        {
            sound.OnSelect();
            heard.Add(Playing(clip));
        }

        sound.SkipAudioOnFirstSelection();
        Select();
        Select();
        sound.ResetFirstSelection();
        Select();
        Select();
        sound.ResetFirstSelectionSkipping();
        Select();
        sound.ResetFirstSelection();
        Select();
        Devices.Touchscreen.Send(1, TouchPhase.Began, new Vector2(640f, 360f));
        Step();
        Select();

        // Running totals: skipped, heard, skipped again after the reset, heard, then heard twice
        // because the reset no longer arms a skip once skipping is off. The last stays at 4, as a
        // touch came before it.
        Assert.Equal([0, 1, 1, 2, 3, 4, 4], heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Confirming_a_button_sounds_only_when_asked_to_and_clicking_it_always(bool useSubmit, int onSubmit)
    {
        Begin();
        // A bool prints as True in C#, so it is lowered to the YAML spelling.
        var sound = SpawnYaml($"UIButtonPressedSfx: {{ useSubmit: {useSubmit.ToString().ToLowerInvariant()} }}")
            .RequireComponent<UIButtonPressedSfx>();
        var clip = GlobalResources.Instance.UiDefaultButtonClickSfx;

        sound.OnSubmit();
        var submitted = Playing(clip);
        sound.OnPointerClick(new PointerEvent(0, Vector2.Zero));

        // The click adds to a submit that still plays: 0 then 1 without useSubmit, 1 then 2 with
        // it.
        Assert.Equal((onSubmit, onSubmit + 1), (submitted, Playing(clip)));
    }

    [Fact]
    public void Stopping_a_sound_stops_every_copy_of_it_and_nothing_else()
    {
        Begin();
        var sounds = SpawnYaml("SfxPlayerSimple: { sfxProperty: audio/Flat }").RequireComponent<SfxPlayerSimple>();
        var (stopped, kept) = (Content.Load<AudioClip>("ui/start"), Content.Load<AudioClip>("ui/save"));
        // One copy loops and one doesn't, so stopping just one of them would leave a count of 1.
        sounds.PlaySfx(stopped, loop: true);
        sounds.PlaySfx(stopped);
        sounds.PlaySfx(kept);

        sounds.StopSfx(stopped);
        Step();

        Assert.Equal((0, 1), (Playing(stopped), Playing(kept)));
    }

    private static int Playing(AudioClip? clip)
    {
        var count = 0;
        Player.CallbackAudio(audio =>
        {
            // Finished or stopped sources may still be visited, so the clip alone isn't enough to
            // count one.
            if (audio.AudioSource.Clip == clip && audio.AudioSource.IsPlaying)
                count++;
        });
        return count;
    }
}
