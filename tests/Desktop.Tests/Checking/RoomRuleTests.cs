/*
 * Draws small rooms from rows of characters, lays them over the shipped content and checks which
 * faults ContentChecker reports for them. FaultsOf is the shared path: it adds the drawn files one
 * after another to ShippedContent.Authored, runs the checker on the result and keeps the faults
 * that mention Location. That filter makes it possible to compare the number of faults as well as
 * their text.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class RoomRuleTests
{
    /// <summary>
    /// Left without its closing brace, because the theory below puts it between the braces of a
    /// legend entry and may append a count.
    /// </summary>
    private const string Memory = "template: shrines/MemoryPoint, with: { memory: memories/FirstLamp }";

    [Fact]
    public void Each_fault_of_a_room_is_reported_at_its_row()
    {
        var files = Files(
            ("A", Draw("at: [0, 0]", "#.#", "#.", "#.", "#S.", "#")),
            ("B", Draw("at: [1, 0]", "#", "..#", ".S#", "#")),
            ("C", Draw("at: [5, 0]\nworldMap: { right: ~ }", "#", "..#", ".S#", "#")),
            ("D", Draw("at: [7, 0]\nworldMap: { left: ~ }", "#", "....#", ".#.S#", "#")),
            ("E", Draw("at: [9, 0]\nlegend: { x: { name: Pit, "
                + "PlayerFatalDamageDealingTrigger: { triggerCallback: $self }, "
                + "TriggerCallback: {} } }", "#", "#x#", "#")),
            ("F", Draw("at: [11, 0]\nremove: [CameraRig]", "#", "#S#", "#")));

        var faults = FaultsOf(files);

        string[] expected =
        [
            "A.yaml:4: the right edge is open at heights 1 to 3 of its unit (lines 4 to 6), but the left edge of B is "
                + "open at heights 1 to 2 of its unit (lines 4 to 5)",
            "C.yaml:2: the right edge has no opening left for the world map",
            "C.yaml:6: the left edge is open at heights 1 to 2 of its unit (lines 5 to 6), but no room lies at (4, 0)",
            "D.yaml:6: the way to the world map is open",
            "E.yaml:3: the room has 0 save points",
            "E.yaml:3: 'Pit' is fatal, but there is no respawn point",
            "F.yaml:1: the room has no Camera",
            "F.yaml:4: nobody can stand at the SavePoint at x 1",
        ];
        Assert.All(expected, text => Assert.Single(faults, fault => fault.Contains(text)));
        // Each text is found in a single fault above; the equal count then shows that the rooms
        // cause no further fault.
        Assert.Equal(expected.Length, faults.Count);
    }

    [Fact]
    public void A_door_needs_its_own_number_and_a_door_to_come_out_of()
    {
        // Ends inside the inner braces, so that each room can add its own target and number before
        // closing them.
        const string door = "{ template: rooms/Door, with: { to: ";
        // B gives neither of its doors a number and both are taken as 0. That makes them clash
        // with each other, and it leaves A's arrival 7 without a door to lead to.
        var faults = FaultsOf(Files(
            ("A", Draw($"at: [0, 0]\nlegend: {{ D: {door}B, arrival: 7 }} }} }}", "#", "#...#", "#S.D#", "#")),
            ("B", Draw($"at: [5, 0]\nlegend: {{ D: {door}A }} }} }}", "#", "#....#", "#SD.D#", "#"))));

        Assert.Single(faults, fault => fault.Contains("A.yaml:6: B has no door with the number 7"));
        Assert.Single(faults, fault => fault.Contains("B.yaml:6: another door of this room has the number 0"));
    }

    [Theory]
    [InlineData(Memory + ", counts: memoryPoints", null)]
    [InlineData(Memory, "holds 1 memoryPoints but counts 0")]
    [InlineData("counts: memoryPoints", "holds 0 memoryPoints but counts 1")]
    public void The_totals_count_what_a_room_really_holds(string entry, string? fault)
    {
        var room = Draw($"at: [0, 0]\nlegend: {{ M: {{ {entry} }} }}", "#", "#...#", "#S.M#", "#");

        var faults = FaultsOf(Files(("A", room)));

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // With no fault expected the list is empty, so the lambda does not run and the null is not
        // used.
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }

    private static List<string> FaultsOf(IEnumerable<(string Path, string Text)> files) =>
    [
        .. ContentChecker.Run(files.Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text)))
            .Where(fault => fault.Contains(Location)),
    ];
}
