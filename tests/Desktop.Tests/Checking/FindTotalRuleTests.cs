/*
 * Checks how the totals of collectable sets are compared with the finds placed in rooms. Most
 * cases go through FaultsWith, which writes a room with one memory point per name and a
 * memories.yaml whose set gives either a number or a container of pieces. Content then lays the
 * room over the shipped files and narrows the locations to two. The last two tests write their own
 * set files, for sets that no save category counts.
 */
using System.Text.RegularExpressions;
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class FindTotalRuleTests
{
    // Only the Thornwood beside the test's own room, so that what the other places hold cannot move the totals.
    private const string World = """
        LocationDataContainer: { locationData: [Thornwood, Proving] }
        """;

    private const string Pieces = """
          Second: { CollectionUniqueObject: { id: Second, rootElement: memories/Memory, sprite: story/Things/Memory } }
          FirstLamp: { CollectionUniqueObject: { id: FirstLamp, rootElement: memories/Memory, sprite: story/Things/Memory } }
        """;

    /// <summary>
    /// The two ways a set can state its total: a plain number, or a container that names its
    /// pieces.
    /// </summary>
    private const string Counted = "elementCount: 1";
    private const string TwoPieces = "uniqueObjectContainer: memories/All";

    // The Thornwood already holds the memory of the first lamp, and may come to hold more, so totals are not named.
    [Theory]
    [InlineData(Counted, "FirstLamp", @"memories.yaml:3: the rooms hold \d+ memoryPoints but it counts 1")]
    [InlineData(TwoPieces, "FirstLamp", "memories.yaml:6: FirstLamp lies in A and Thornwood_11")]
    [InlineData(TwoPieces, "Stray", "memories.yaml:7: Stray lies in A, but its set's container does not name it")]
    [InlineData(TwoPieces, "Stray,Second",
        @"memories.yaml:3: the rooms hold \d+ memoryPoints but its container names only 2 pieces")]
    public void A_room_that_holds_a_find_its_set_cannot_take_is_reported_at_the_set(
        string set, string memories, string fault)
    {
        var faults = FaultsWith(set, memories.Split(','));

        Assert.Contains(faults, each => Regex.IsMatch(each, fault));
    }

    /// <summary>
    /// Fewer finds than the total is allowed, down to none at all. FirstLamp is left out of these
    /// rows because the Thornwood already holds it.
    /// </summary>
    [Theory]
    [InlineData(Counted, "")]
    [InlineData(TwoPieces, "Second")]
    [InlineData(TwoPieces, "")]
    public void A_set_may_wait_for_the_finds_still_to_be_placed_but_no_more(string set, string memories)
    {
        // Splitting an empty string gives one empty name, which would place a memory point without
        // a memory, so empty entries are dropped.
        var faults = FaultsWith(set, memories.Split(',', StringSplitOptions.RemoveEmptyEntries));

        Assert.DoesNotContain(faults, each => each.Contains("memories.yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void A_set_that_no_save_category_counts_is_reported()
    {
        var faults = ContentChecker.Run(Content(Draw("at: [0, 0]", "#", "#S..#", "#"))
            .With("data/mushrooms.yaml", "PlayerExplorationElement: { id: mushrooms, elementCount: 3 }"));

        Assert.Contains(faults, each => each.Contains("mushrooms.yaml:1: no room counts 'mushrooms'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The room always holds two finds that give Pages. A total of 1 is therefore exceeded and
    /// reported, while a total of 2 fits.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_set_of_finds_that_no_save_category_counts_is_told_by_the_finds_that_give_it(int total, bool reported)
    {
        var room = Draw(
            "at: [0, 0]\nlegend: { p: { like: find, saveId: first, with: { element: Pages } }, "
            + "q: { like: find, saveId: second, with: { element: Pages } } }",
            "#",
            "#S.p.q.#",
            "#");
        var faults = ContentChecker.Run(Content(room).With(
            "data/Pages.yaml", $"PlayerExplorationElement: {{ id: pages, icon: story/Things/Memory, elementCount: {total} }}"));

        Assert.Equal(reported, faults.Any(each => each.Contains("the rooms give 2 pages but it counts 1", StringComparison.Ordinal)));
        // The finds themselves give the element, so the set must not be taken for one that no room
        // counts, whichever total it has.
        Assert.DoesNotContain(faults, each => each.Contains("no room counts 'pages'", StringComparison.Ordinal));
    }

    /// <summary>A room that holds a memory point for each named memory, beside a set of memories made as told.</summary>
    private static IReadOnlyList<string> FaultsWith(string set, string[] memories)
    {
        var legend = string.Join(", ", memories.Select((memory, i) =>
            $"\"{i}\": {{ template: shrines/MemoryPoint, with: {{ memory: memories/{memory} }}, counts: memoryPoints, saveId: m{i} }}"));
        // The index is both the legend key and the map cell, so it must stay a single digit. Two
        // memories give #S.0.1.# and none gives #S.#; the row above is cut to the same width.
        var row = "#S." + string.Concat(memories.Select((_, i) => $"{i}.")) + "#";
        var room = Draw($"at: [0, 0]\nlegend: {{ {legend} }}", "#", "#" + new string('.', row.Length - 2) + "#", row, "#");
        return ContentChecker.Run(Content(room).With("data/memories.yaml", $$"""
            assets:
              Memory:
                PlayerExplorationElement: { id: memoryPoints, icon: story/Things/Memory, {{set}} }
              All: { CollectionUniqueObjectContainer: { uniqueObjects: [memories/FirstLamp, memories/Second] } }
            {{Pieces}}
              Stray: { CollectionUniqueObject: { id: Stray, rootElement: memories/Memory, sprite: story/Things/Memory } }
            """));
    }

    /// <summary>
    /// The locations go in last and limit the world to the Thornwood and the test's own place.
    /// </summary>
    private static ContentFolder Content(string room) => Files(("A", room))
        .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text))
        .With("data/Locations.yaml", World);
}
