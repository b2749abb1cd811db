using Engine.Assets;

/// <summary>Reads each location's files once in a run, for its scenes and its data alike.</summary>
public sealed class LocationFileSource(ContentLibrary library)
    : FileAssetSource<LocationFile>(library, library.Authored.Named(Folder, ".yaml"))
{
    public const string Folder = "locations";

    protected override LocationFile Read(string name, ContentFile file) => new(name, file, Library);
}
