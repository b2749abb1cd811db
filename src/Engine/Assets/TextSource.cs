/*
 * Loads each table's text whole and unparsed, paired with the display path that messages show.
 */
namespace Engine.Assets;

/// <summary>The tables in <c>content/text</c>.</summary>
internal sealed class TextSource(ContentLibrary library)
    : FileAssetSource<TextAsset>(library, library.Authored.Named("text", ".csv"))
{
    protected override TextAsset Read(string name, ContentFile file) =>
        new(file.ReadText()) { FileName = file.DisplayPath };
}
