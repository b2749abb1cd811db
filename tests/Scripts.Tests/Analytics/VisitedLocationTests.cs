/*
 * Checks which locations count as visited: one with an entered room in its saved area does, while
 * one that is merely listed in the save does not. Each case hands a save to MinimapManager and
 * then asks ExplorationProgressProvider for its total.
 */
using Scripts.Tests.Flow;

namespace Scripts.Tests.Analytics;

public sealed class VisitedLocationTests : PlayThroughTest
{
    public enum Moor
    {
        NeverUnlocked,
        UnlockedOnly,
        Entered,
    }

    [Theory]
    [InlineData(Moor.NeverUnlocked, 1)]
    [InlineData(Moor.UnlockedOnly, 1)]
    [InlineData(Moor.Entered, 2)]
    public void Only_locations_that_were_set_foot_in_count_as_visited(Moor moor, int visited)
    {
        AddContent("data/World.yaml", "LocationDataContainer: { locationData: [Crypt, Moor] }");
        Begin();
        // Crypt is entered in each case, which makes 1 the base count; only a Moor with a room
        // raises it to 2.
        List<MinimapLocationSaveData> areas = [Entered("Crypt")];
        if (moor == Moor.UnlockedOnly)
            areas.Add(new MinimapLocationSaveData("Moor"));
        if (moor == Moor.Entered)
            areas.Add(Entered("Moor"));
        ServiceLocator.GetService<MinimapManager>().FetchData(new SaveData { VisitedLocationArea = areas });

        var exploration = new ExplorationProgressProvider(Content.Load<LocationDataContainer>("World"));

        Assert.Equal(visited, exploration.CalculateTotalVisitedLocationCount());
    }

    /// <summary>
    /// The single room tile with an id is all that sets this area apart from an unlocked one.
    /// </summary>
    private static MinimapLocationSaveData Entered(string location)
    {
        var area = new MinimapLocationSaveData(location);
        var room = new MinimapRoomTileSaveData(location + "_1");
        room.Id.Add(0);
        area.RoomTileSaveData.Add(room);
        return area;
    }
}
