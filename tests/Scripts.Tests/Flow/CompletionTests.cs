/*
 * Checks how explored map tiles turn into a completion percentage, using a world of two locations.
 */
namespace Scripts.Tests.Flow;

public sealed class CompletionTests : PlayThroughTest
{
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 5f)]
    [InlineData(4, 20f)]
    [InlineData(9, 20f)]
    public void The_map_is_a_fifth_of_the_game_and_kinds_that_the_world_lacks_are_nothing(int tiles, float percentage)
    {
        AddContent("data/World.yaml", "LocationDataContainer: { locationData: [Crypt, Moor] }");
        var calculator = new TotalCompletionCalculator(new(Content.Load<LocationDataContainer>("World")));
        var (location, room) = (new MinimapLocationSaveData("Crypt"), new MinimapRoomTileSaveData("Crypt_1"));
        room.Id.AddRange(Enumerable.Range(0, tiles));
        location.RoomTileSaveData.Add(room);
        // The chests entry must add nothing, as the row with 0 tiles expects 0. One tile gives 5
        // and four give 20, where the map's share stops: nine tiles still give 20.
        var saveData = new SaveData { VisitedLocationArea = [location], ExplorationElementsData = [new("chests", 3)] };

        Assert.Equal(percentage, calculator.CalculateTotalCompletionAsPercentage(saveData));
    }
}
