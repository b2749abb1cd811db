/*
 * Writes down each event of a toggle loop with the seconds since it was spawned, and compares the
 * whole list with the expected rhythm. Listen spawns the loop and fills `_heard`, which both tests
 * read after running the clock.
 */
namespace Scripts.Tests.Mechanisms;

public sealed class ToggleLoopTests : EngineTest
{
    private const string Phases =
        "activeData: { duration: 2, usePreEnterEvent: true }, inactiveData: { duration: 1, eventTimeBeforeEnter: 0.5 }";

    private readonly List<string> _heard = [];

    /// <summary>
    /// With the offset case, the loop idles until 1.0 and its first active phase is 0.3 shorter:
    /// warning at 1.0 + 1.5 - 0.3 = 2.2, off at 2.7, on at 3.7.
    /// </summary>
    [Theory]
    [InlineData("", "0.0 on, 1.5 warning, 2.0 off, 3.0 on")]
    [InlineData("idleDurationOnStart: 1, loopTimeOffset: 0.3,", "1.0 on, 2.2 warning, 2.7 off, 3.7 on")]
    [InlineData("awakeState: Inactive,", "0.0 off, 1.0 on, 2.5 warning, 3.0 off")]
    public void Keeps_its_rhythm_even_in_a_room_that_loads_late(string settings, string expected)
    {
        Run(20f);
        Listen(settings);
        Run(3.9f);

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    /// <summary>
    /// Deactivated at 1.0, the finishing loop still plays its active phase to 2.0 and its inactive
    /// one to 3.0 before it resets.
    /// </summary>
    [Theory]
    [InlineData("Pause", "0.0 on")]
    [InlineData("ResetImmediately", "0.0 on, 1.0 reset")]
    [InlineData("FinishLoopAndReset", "0.0 on, 1.5 warning, 2.0 off, 3.0 reset")]
    public void Stops_in_the_authored_way(string action, string expected)
    {
        var loop = Listen($"deactivationAction: {action},");
        Run(1f);
        loop.DeactivateLoop();
        Run(5f);

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    private ToggleLoop Listen(string settings)
    {
        var loop = SpawnYaml($"ToggleLoop: {{ {settings} {Phases} }}").RequireComponent<ToggleLoop>();
        var start = Time.Now;
        loop.ValueChanged += isOn => Note(isOn ? "on" : "off");
        loop.ToggleWillOff += () => Note("warning");
        loop.Reset += _ => Note("reset");
        return loop;

        void Note(string what) => _heard.Add(FormattableString.Invariant($"{Time.Now - start:0.0} {what}"));
    }
}
