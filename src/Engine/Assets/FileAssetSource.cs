namespace Engine.Assets;

/// <summary>A source with one file for each asset, such as <c>library.Baked.Named("sounds", ".sound")</c>.</summary>
public abstract class FileAssetSource<T>(ContentLibrary library, IReadOnlyDictionary<string, ContentFile> files)
    : AssetSource(library, typeof(T)) where T : Asset
{
    public sealed override IEnumerable<string> Names => files.Keys;

    public sealed override Asset? Load(string name) => files.TryGetValue(name, out var file) ? Read(name, file) : null;

    protected abstract T Read(string name, ContentFile file);
}
