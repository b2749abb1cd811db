/*
 * Checks how play scripts fail, at three stages. A faulty line throws a ContentException from the
 * constructor, a step that does not succeed throws a PlayFailure from Run, and an exception inside
 * a component reaches the caller of Step wrapped in a PlayFailure. The messages carry file and
 * line, so they are compared as text.
 */
using DevTools.Playing;
using Engine.Assets;

namespace Desktop.Tests.Playing;

public sealed class PlayScriptTests
{
    /// <summary>
    /// Only the constructor is called here, which shows that the whole script is read before
    /// anything is played. Lines count from 1.
    /// </summary>
    [Theory]
    [InlineData("wait 1\nhodl right", "t.play:2: unknown step 'hodl'; did you mean 'hold'?")]
    [InlineData("press jmup", "t.play:1: unknown button 'jmup'; did you mean 'jump'?")]
    [InlineData("wait soon", "t.play:1: the time must be a number, not 'soon'")]
    [InlineData("until x Player >  # how far?", "t.play:1: the bound is missing")]
    [InlineData("hold left right", "t.play:1: 'right' is one word too many")]
    [InlineData("shot ../escape", "t.play:1: the name '../escape' may hold only letters, digits, - and _")]
    [InlineData("include nothing.steps", "t.play:1: there is no file nothing.steps")]
    [InlineData("wait 1\nfrom-room Camp", "t.play:2: 'from-room' must come before the first step")]
    public void A_faulty_line_is_named_before_the_game_starts(string script, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => new PlayScript("t.play", script)).Message);

    [Theory]
    [InlineData(
        "\nuntil active Nobody yes within 0.5",
        "t.play:2: until active Nobody yes within 0.5: gave up after 0.5 s, found no (frame 31, room ")]
    [InlineData("expect x Nobody < 1", "t.play:1: expect x Nobody < 1: found none (frame 1, ")]
    [InlineData("use pad\npress rb\nexpect prompts != PadButtons", "t.play:3: expect prompts != PadButtons: found Pad")]
    [InlineData("press-until lb page None", "t.play:1: press-until lb page None: gave up after 30 presses, found Main")]
    [InlineData(
        "from-room Thornwood_04 15 6\nfight within 1",
        "t.play:2: fight within 1: gave up after 1 s, the player has no sword: give it with from-abilities")]
    [InlineData("from-room ../x", "t.play: the game did not start: there is no room '../x'")]
    public void A_failure_names_the_line_the_frame_and_the_state(string script, string start) =>
        Assert.StartsWith(start, Assert.Throws<PlayFailure>(() => new PlayScript("t.play", script).Run(new())).Message);

    [Fact]
    public void An_exception_in_a_component_fails_the_run()
    {
        using var game = new GameSession(new SessionOptions());
        new SceneObject("Trap").AddComponent<Faulty>();

        // The original exception must survive as the inner one, so that its cause can still be
        // traced.
        Assert.IsType<DivideByZeroException>(Assert.Throws<PlayFailure>(game.Step).InnerException);
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }
}
