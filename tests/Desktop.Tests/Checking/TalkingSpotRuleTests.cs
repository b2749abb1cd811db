/*
 * Checks that the checker reports a place beside a person from which the player would talk while
 * standing over a gap or next to harm. Each case swaps the row the person stands in and the ground
 * below it, and the room is then added to the shipped content and checked. Only faults about being
 * talked to are compared.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class TalkingSpotRuleTests
{
    /// <summary>Old Tobin at x 6 is walked up to at x 4.5 from his left and at x 8.5 from his right.</summary>
    private const string Head = """
        at: [0, 0]
        legend:
          t: people/Prisoner
          l: { template: people/Prisoner, InteractionArea: { minAreaUsage: OnlyLeft } }
          ">": { template: mechanisms/Laser, anchor: center }
          v: { template: mechanisms/Barrier, id: west }
          T:
            template: encounters/RoomTrap
            with: { waves: [{ waveRoot: $Guarded }], barriers: [$west], size: [2, 5] }
            children: { Guarded: { children: { Guard: { template: enemies/Guard } } } }
        """;

    /// <summary>The row she stands on and the ground under it.</summary>
    [Theory]
    [InlineData("#S....t.....#", "#############", null)]
    [InlineData("#S....t.....#", "#########^^##", "the spot at x 8.5 from which 't' is talked to lies by 'Spikes'")]
    [InlineData("#S....t.....#", "###########^#", null)]
    [InlineData("#S....t.....#", "########.####", "the spot at x 8.5 from which 't' is talked to has no floor under x 8")]
    [InlineData("#S....l.....#", "#########^^##", null)]
    [InlineData("#S>...l.....#", "#############", "the spot at x 4.5 from which 'l' is talked to lies by 'Laser'")]
    [InlineData("#>#S..t.....#", "#############", null)]
    [InlineData("#Sv...t..T..#", "#############", "the spot at x 8.5 from which 't' is talked to lies by 'RoomTrap'")]
    public void A_spot_from_which_somebody_is_talked_to_over_or_beside_harm_is_reported(string floor, string ground, string? fault)
    {
        // Columns count from 0, so the gap in "########.####" is at x 8, right under the spot at x
        // 8.5. Spikes at x 9 are still too near to that spot, while one at x 11 is far enough
        // away.
        var content = Files(("A", Draw(Head, "#", "#...........#", floor, ground, "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = ContentChecker.Run(content).Where(found => found.Contains("is talked to", StringComparison.Ordinal)).ToList();

        // A count of one also shows that the spot on the person's other side is not reported. For
        // 'l', which is used only from the left, spikes on the right give no fault.
        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault!, found, StringComparison.Ordinal));
    }
}
