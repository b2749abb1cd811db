/*
 * Finds a sprite by splitting its name into a baked sheet and an entry, and builds it over the
 * texture of the entry's page. Open decodes a sheet's index into textures and entries keyed by
 * full name, which both Names and Load use. Pixels stay packed until a texture calls its reader.
 */
using Engine.Assets;

namespace Engine.Rendering;

/// <summary>Supplies the sprites of baked sheets, as <c>sheet/name</c>. Pixels are read when first drawn.</summary>
public sealed class SpriteSource(ContentLibrary library) : AssetSource(library, typeof(Sprite))
{
    private readonly IReadOnlyDictionary<string, ContentFile> _sheets =
        library.Baked.Named(SpriteSheet.Folder, SpriteSheet.Extension);

    public override IEnumerable<string> Names => _sheets.Keys.SelectMany(sheet => Open(sheet).Entries.Keys);

    public override Asset? Load(string name)
    {
        // Sheet names may hold slashes themselves, so the longest prefix goes first: "a/b/c" tries
        // sheets "a/b/c", "a/b" and "a", and moves on when a sheet lacks the entry.
        for (var end = name.Length; end > 0; end = name.LastIndexOf('/', end - 1))
        {
            var sheet = name[..end];
            if (_sheets.ContainsKey(sheet) && Open(sheet) is var open && open.Entries.TryGetValue(name, out var entry))
            {
                return new Sprite(name, open.Pages[entry.Page], entry.Region, entry.Pivot, entry.PixelsPerUnit)
                {
                    FrameSize = entry.FrameSize,
                    TrimOffset = entry.TrimOffset,
                    Border = entry.Border,
                };
            }
        }

        return null;
    }

    private OpenSheet Open(string name) => _sheets[name].Decode(file =>
    {
        var sheet = SpriteSheet.Read(file.Open());
        var pages = sheet.PageSizes.Select((size, page) => OpenPage(SpriteSheet.PathOf(name, page), size));
        // An entry without a name goes by its sheet's; two entries of the same name make this
        // throw.
        return new OpenSheet(
            [.. pages], sheet.Entries.ToDictionary(entry => entry.Name.Length == 0 ? name : $"{name}/{entry.Name}"));
    });

    private Texture OpenPage(string path, Vector2Int size)
    {
        // Runs for each page as the sheet is opened, so a missing page fails there and not at the
        // first draw.
        var file = Library.Baked.Find(path) ?? throw new FileNotFoundException("A baked page is missing.", path);
        return new Texture(path, size.X, size.Y, into => SpriteSheet.ReadPixels(file.Open(), into));
    }

    private sealed record OpenSheet(Texture[] Pages, Dictionary<string, SpriteSheet.Entry> Entries);
}
