/*
 * Builds a last room of two tiles and moves the player between them to see when the end of the
 * location is reported. The room is added as content in the constructor, before Begin loads it.
 */
using Scripts.Tests.Flow;

namespace Scripts.Tests.Analytics;

public sealed class LocationEndTests : PlayThroughTest
{
    private const string Reached = "exploration:region:end:";

    public LocationEndTests()
    {
        // Twenty rows, the top and bottom three solid, with a bar between the two tiles. They are
        // joined with an indent of two spaces so that they stay inside the YAML block.
        var rows = Enumerable.Range(0, 20).Select(row =>
            row is < 3 or > 16
                ? $"{new string('#', 27)}|{new string('#', 27)}"
                : $"#{new string('.', 26)}|{new string('.', 26)}#");
        AddContent("rooms/Moor/Moor_1.yaml", $$"""
            at: [1, 0]
            picture: |
              {{string.Join("\n  ", rows)}}
            children:
              End: { LocationEndNotifier: {} }
            """);
    }

    [Fact]
    public void The_last_room_of_a_location_reports_its_end_for_each_of_its_tiles_first_set_foot_on()
    {
        Begin("Moor_1");
        Run(1.5f);
        Assert.Equal([Reached + "Moor"], Reports().Select(report => report.Id));

        var (walker, room) = (Find.WithTag(Tags.Player)!.Transform, RoomLookup.Current!);
        // The run has already begun on one of the two tiles, so visiting both adds one report, not
        // two.
        foreach (var tile in (int[])[1, 0])
        {
            walker.Position = room.GetTileBoundsFromId(tile).Center;
            Run(1.5f);
        }

        Assert.Equal([Reached + "Moor", Reached + "Moor"], Reports().Select(report => report.Id));
    }

    private List<(string Id, float? Value)> Reports() => SentEvents.Starting(Reached);
}
