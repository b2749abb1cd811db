/*
 * Checks that a trap is reported when its zone starts so near a barrier that a player who has just
 * stepped in would stand inside it. The theory moves the trap along the row and leaves the barrier
 * where it is.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class TrapZoneRuleTests
{
    private const string Room = """
        at: [0, 0]
        legend:
          v: { template: mechanisms/Barrier, id: west }
          T:
            template: encounters/RoomTrap
            with: { waves: [{ waveRoot: $Guarded }], barriers: [$west], size: [2, 5] }
            children: { Guarded: { children: { Guard: { template: enemies/Guard } } } }
        """;

    /// <summary>
    /// The barrier stands at x 3 and the zone is 2 wide. A trap at x 5 is reported, and one cell
    /// further, at x 6, it is not.
    /// </summary>
    [Theory]
    [InlineData("#..v.T....#", true)]
    [InlineData("#..v..T...#", false)]
    public void A_trap_whose_zone_lets_the_player_stand_in_a_barrier_is_reported(string floor, bool isReported)
    {
        var content = Files(("A", Draw(Room, "#", "#.........#", floor, "###########")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = string.Join('\n', ContentChecker.Run(content));

        Assert.Equal(isReported, faults.Contains("in A, a player who has just stepped into the zone", StringComparison.Ordinal));
    }
}
