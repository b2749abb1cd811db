/*
 * Checks that the location data, the save slot pictures and the world map agree on the names of
 * the places.
 */
namespace Scripts.Tests.UI;

public sealed class ValleyTests : EngineTest
{
    [Fact]
    public void Every_location_has_its_picture_for_the_save_slots_and_one_place_on_the_world_map()
    {
        var listed = Content.Load<LocationDataContainer>("Locations").LocationData.Select(location => location.LocationName).ToList();
        var slots = Content.Load<SaveSlotUIContents>("ui/SlotPictures");
        var valley = Content.Load<Template>("ui/maps/Valley").Instantiate();
        var places = valley.GetComponentsInChildren<LocationPointController>(includeInactive: true).Select(point => point.LocationName);

        Assert.All(listed, name => Assert.NotNull(slots.GetBackgroundSprite(name)));
        // Sorted lists are compared, not sets, so a place that stands twice on the map fails as
        // well.
        Assert.Equal(listed.Order(), places.Order());
    }
}
