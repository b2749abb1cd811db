/*
 * Checks when routines and delays move on, by counting loop passes in _steps. Count raises the
 * counter and then yields the wait it was given, so the first pass runs inside StartRoutine and a
 * later pass proves that a wait has ended. Step advances the clock, with the frame rate fixed
 * where durations matter.
 */
namespace Engine.Tests.Scenes;

public sealed class RoutineTests : ProbeTest
{
    private int _steps;

    /// <summary>
    /// At 16 frames per second 0.5 s is 8 frames, and 16 at half speed. At scale 0 a scaled wait
    /// never ends, shown as -1.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "next frame", 1f, 1 },
        { "0 s", 1f, 1 },
        { "0.5 s", 1f, 8 },
        { "0.5 s", 0.5f, 16 },
        { "0.5 s", 0f, -1 },
        { "unscaled 0.5 s", 0f, 8 },
        { "end of frame", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_takes_its_number_of_frames(string kind, float timeScale, int frames)
    {
        (FramesPerSecond, Time.Scale) = (16f, timeScale);
        var wait = kind switch
        {
            "0 s" => Wait.Seconds(0f),
            "0.5 s" => Wait.Seconds(0.5f),
            "unscaled 0.5 s" => Wait.UnscaledSeconds(0.5f),
            "end of frame" => Wait.EndOfFrame,
            _ => Wait.NextFrame,
        };
        Live("a").StartRoutine(Count(wait));
        Assert.Equal(1, _steps);

        // The limit of 100 frames ends the loop for a wait that never does.
        while (_steps == 1 && Time.Frame < 100)
            Step();

        Assert.Equal(frames, _steps == 1 ? -1 : Time.Frame);
    }

    [Fact]
    public void Disabling_the_component_keeps_a_routine_and_deactivating_ends_it()
    {
        var probe = Live("a");
        probe.StartRoutine(Count(Wait.NextFrame));

        probe.Enabled = false;
        probe.SceneObject.KeepAcrossLoads();
        Step(2);
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        Step(2);

        // One pass at the start and two while disabled make 3; reactivating adds none.
        Assert.Equal(3, _steps);
    }

    [Fact]
    public void Destroying_an_object_ends_its_routines_before_the_frame_is_out()
    {
        var probe = Live("a");
        probe.StartRoutine(Count(Wait.NextFrame));

        probe.SceneObject.Destroy();
        Step();

        Assert.Equal(1, _steps);
    }

    [Fact]
    public void Steps_that_stopped_themselves_resume_when_started_again()
    {
        var probe = Live("a");
        IEnumerator<Wait>? steps = null;
        probe.StartRoutine(steps = StopAndGo());
        Step(3);
        Assert.Equal(0, _steps);

        probe.StartRoutine(steps);
        Assert.Equal(1, _steps);

        IEnumerator<Wait> StopAndGo()
        {
            // Reads the captured variable, which is assigned before StartRoutine runs this body.
            probe.StopRoutine(steps);
            yield return Wait.NextFrame;
            yield return Wait.For(Count(Wait.NextFrame));
        }
    }

    [Fact]
    public void A_delay_follows_the_engines_clock_through_a_pause()
    {
        (FramesPerSecond, Time.Scale) = (16f, 0f);
        var delay = Time.DelayAsync(1f);

        // One second is 16 frames, so 15 fall just short.
        Step(15);
        Assert.False(delay.IsCompleted);
        Step();
        Assert.True(delay.IsCompletedSuccessfully);
    }

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            _steps++;
            yield return wait;
        }
    }
}
