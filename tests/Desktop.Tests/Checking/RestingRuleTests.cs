using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class RestingRuleTests
{
    private const string Head = "at: [0, 0]\nlegend: { e: eggs, k: { like: u, offset: [0, -1] }, c: coin }";

    /// <summary>Rows from the top, split by '|'; the room's floor and roof are added.</summary>
    [Theory]
    [InlineData("#.....#|#.....#|#S.u..#", null)]
    [InlineData("#.....#|#..u..#|#S....#", "'u' (objects/Pot) at x 3 floats 1 cell above the ground")]
    [InlineData("#..e..#|#.....#|#S....#", "'e' (objects/Eggs) at x 3 floats 2 cells above the ground")]
    [InlineData("#.....#|#.....#|#S.e..#", null)]
    // Sunk by its offset, a pot stands on the floor of a spike pit one cell deep; drawn a cell higher, it hangs.
    [InlineData("#.....#|#S..k.#|##^^^##", null)]
    [InlineData("#...k.#|#S....#|##^^^##", "'k' (objects/Pot) at x 4 floats 1 cell above the ground")]
    [InlineData("#..c..#|#.....#|#S....#", null)]
    public void Something_drawn_over_air_that_should_stand_on_the_ground_is_reported(string rows, string? fault)
    {
        var room = Draw(Head, ["#", .. rows.Split('|'), "#"]);

        var faults = ContentChecker.Run(Files(("A", room))
                .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text)))
            .Where(found => found.Contains("floats", StringComparison.Ordinal)).ToList();

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault!, found, StringComparison.Ordinal));
    }
}
