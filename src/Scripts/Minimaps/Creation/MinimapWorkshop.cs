/*
 * Lays out a location from the content library and passes its room templates to one of two
 * creators, one building the minimap template and the other filling a found map, each with its own
 * tile source.
 */
using Engine.Assets;

/// <summary>Runs the minimap creators on a location's layout.</summary>
public sealed class MinimapWorkshop : DataAsset
{
    [Authored] private MinimapTileSource _tiles = null!;

    /// <summary>The tiles that are only known from a found map.</summary>
    [Authored] private MinimapTileSource _overrideTiles = null!;
    [Authored] private MinimapCreationSettings _settings = null!;
    [Authored] private MinimapCreationResources _resources = null!;

    public Template CreateMinimap(string locationName)
    {
        Template? minimap = null;
        var rooms = ContentLibrary.Current.Load<LocationFile>(locationName).Rooms.ToDictionary(room => room.Name);
        // The callback is the only place where the minimap is set, so if the creator never calls
        // it, the method throws instead of returning null.
        new MinimapCreator(_tiles, _settings, _resources, locationName, LayOut(locationName)) { RoomFiles = rooms }
            .CreateMinimap(cleanUp: false, root => minimap = new Template(root));
        return minimap ?? throw new InvalidOperationException($"{locationName} has no minimap.");
    }

    /// <summary>
    /// The map must already carry its location name, since that picks the layout. If the creator
    /// refuses, the map's containers stay unset and its getter tries again on the next read.
    /// </summary>
    public void FillOverrides(MinimapLocationOverrideData map) =>
        new MinimapOverridingsCreator(map, _overrideTiles, LayOut(map.LocationName), map.LocationName)
            .CreateOverringData();

    private static RoomTemplate[] LayOut(string locationName)
    {
        var layout = LocationLayout.Build(ContentLibrary.Current, locationName);
        layout.RequireComponent<LocationDataCreator>().UpdateLayout();
        return layout.GetComponentsInChildren<RoomTemplate>();
    }
}
