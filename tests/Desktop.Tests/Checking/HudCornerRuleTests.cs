/*
 * Places one thing at a chosen cell of a tall room and checks whether it is reported as lying
 * under the HUD.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class HudCornerRuleTests
{
    /// <summary>
    /// A coin at x 2 is reported at heights 18 and 13 but not at 9, nor at x 20. A pot and a spider
    /// in the corner pass, and so does a coin that gives a reason in SeenThroughHud.
    /// </summary>
    [Theory]
    [InlineData("c: { like: coin, saveId: corner }", 2, 18, true)]
    [InlineData("c: { like: coin, saveId: corner }", 2, 13, true)]
    [InlineData("c: { like: coin, saveId: corner }", 2, 9, false)]
    [InlineData("c: { like: coin, saveId: corner }", 20, 18, false)]
    [InlineData("c: { like: chest, saveId: corner }", 3, 17, true)]
    [InlineData("c: { template: hazards/Spikes, anchor: ceiling }", 4, 18, true)]
    [InlineData("c: objects/Pot", 2, 17, false)]
    [InlineData("c: spider", 3, 18, false)]
    [InlineData("c: { like: coin, saveId: corner, SeenThroughHud: { reason: the climb ends here } }", 2, 18, false)]
    public void What_can_be_taken_used_or_that_hurts_under_the_hud_where_the_view_rests_is_reported(
        string legend, int x, int y, bool isReported)
    {
        var rows = Enumerable.Range(0, 20).Select(row => row is 0 or 19 ? "#" : "#.........................#").ToArray();
        // Rows are listed from the top while y counts up from the floor, so y 18 is rows[1].
        // Height 1 is not free, since the start row overwrites it below.
        var line = rows[19 - y].ToCharArray();
        line[x] = 'c';
        rows[19 - y] = new string(line);
        rows[18] = "#S........................#";
        var content = Files(("A", Draw($"at: [0, 0]\nlegend: {{ {legend} }}", rows)))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = string.Join('\n', ContentChecker.Run(content));

        Assert.Equal(isReported, faults.Contains("in A, '", StringComparison.Ordinal) && faults.Contains("under the HUD"));
    }
}
