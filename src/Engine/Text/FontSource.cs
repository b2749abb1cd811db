/*
 * Builds a Font from a baked content file by passing its stream to FontData.Read; the reader
 * closes the stream once the data is in memory.
 */
using Engine.Assets;

namespace Engine.Text;

/// <summary>Supplies the baked fonts.</summary>
internal sealed class FontSource(ContentLibrary library)
    : FileAssetSource<Font>(library, library.Baked.Named(FontData.Folder, FontData.Extension))
{
    protected override Font Read(string name, ContentFile file) => new(file.Decode(Decode));

    private static FontData Decode(ContentFile file)
    {
        using var reader = new BinaryReader(file.Open());
        return FontData.Read(reader);
    }
}
