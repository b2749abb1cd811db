/*
 * Plays the shipped state scripts at three frame rates and gathers the player's state after each
 * frame, to check that together they reach each known state.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;

namespace Scripts.Tests.Players;

public sealed class StateCoverageTests
{
    public static string[] Scripts => Directory.GetFiles(Path.Join(ShippedPlayTests.Folder, "states"), "*.play");

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_state_scripts_enter_every_state_between_them(int fps)
    {
        // One set serves all the scripts, so no single script has to reach everything.
        HashSet<string?> entered = [];
        var options = new SessionOptions { Fps = fps, AfterFrame = _ => entered.Add(PlayerView.Current?.State) };

        foreach (var script in Scripts)
            PlayScript.Load(script).Run(options);

        Assert.Equal(46, PlayerView.States.Count);
        Assert.Empty(PlayerView.States.Except(entered));
    }
}
