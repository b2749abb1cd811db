using Engine.Assets;

/// <summary>
/// Bakes a location's data from its room files when it is first asked for. That loads no room, and is too quick to be
/// worth a build step that every change to the game's code would run again.
/// </summary>
public sealed class LocationDataSource(ContentLibrary library)
    : FileAssetSource<LocationData>(library, library.Authored.Named(LocationFileSource.Folder, ".yaml"))
{
    protected override LocationData Read(string name, ContentFile file)
    {
        // Locations unlock each other.
        var data = new LocationData();
        Keep(name, data);
        LocationLayout.Build(Library, name).RequireComponent<LocationDataCreator>().UpdateLocationData();
        return data;
    }
}
