using Engine.Assets;

namespace Engine.Rendering;

/// <summary>Supplies the tiles that the Baker gathered from the rules written on sprites.</summary>
public sealed class TerrainTileSource(ContentLibrary library)
    : FileAssetSource<TerrainTile>(library, library.Baked.Named(Folder, Extension))
{
    private const string Folder = "tiles";
    private const string Extension = ".json";

    public static string PathOf(string tile) => $"{Folder}/{tile}{Extension}";

    protected override TerrainTile Read(string name, ContentFile file)
    {
        var tile = new TerrainTile();
        Library.Binder.Fill(tile, file.ReadYaml().AsMap());
        return tile;
    }
}
