/*
 * Keeps page sizes and sprite entries in a binary index, and each page's pixels apart from it as a
 * zlib stream. Read takes the fields in the order in which Write puts them, here and in Entry, so
 * a change to one side needs the same change to the other and newly baked sheets. A page's
 * unpacked length is not in its own file's header but follows from its size in the index.
 */
using System.IO.Compression;

namespace Engine.Rendering;

/// <summary>
/// The baked form of a set of sprites: an index, and beside it one file of compressed pixels for each page. The Baker
/// writes it and the game reads it, both through this type.
/// </summary>
public sealed record SpriteSheet(IReadOnlyList<Vector2Int> PageSizes, IReadOnlyList<SpriteSheet.Entry> Entries)
{
    internal const string Folder = "sprites";
    internal const string Extension = ".sheet";

    public static string PathOf(string sheet) => $"{Folder}/{sheet}{Extension}";

    /// <summary>
    /// The page number is the page's position in PageSizes, from 0.
    /// </summary>
    public static string PathOf(string sheet, int page) => $"{Folder}/{sheet}.{page}.pixels";

    public static byte[] Compress(ReadOnlySpan<byte> pixels)
    {
        using var bytes = new MemoryStream();
        // The inner block closes the compressor before the bytes are taken; without that, its last
        // buffered output would be missing from the array.
        using (var stream = new ZLibStream(bytes, new ZLibCompressionOptions { CompressionLevel = 6 }))
            stream.Write(pixels);

        return bytes.ToArray();
    }

    public static byte[] ReadPixels(Stream file, Vector2Int size)
    {
        // Four bytes a pixel, so a page of 2 by 3 takes 24.
        var pixels = new byte[size.X * size.Y * sizeof(uint)];
        ReadPixels(file, pixels);
        return pixels;
    }

    /// <summary>Unpacks a page into a buffer of its size.</summary>
    public static void ReadPixels(Stream file, Span<byte> into)
    {
        using var stream = new ZLibStream(file, CompressionMode.Decompress);
        // Throws if the page unpacks to fewer bytes than the buffer holds, so a truncated page is
        // not drawn half empty.
        stream.ReadExactly(into);
    }

    public static SpriteSheet Read(Stream file)
    {
        using var reader = new BinaryReader(file);
        var pages = new Vector2Int[reader.ReadInt32()];
        for (var i = 0; i < pages.Length; i++)
            pages[i] = new Vector2Int(reader.ReadInt32(), reader.ReadInt32());

        var entries = new Entry[reader.ReadInt32()];
        for (var i = 0; i < entries.Length; i++)
            entries[i] = Entry.Read(reader);

        return new SpriteSheet(pages, entries);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(PageSizes.Count);
        foreach (var size in PageSizes)
        {
            writer.Write(size.X);
            writer.Write(size.Y);
        }

        writer.Write(Entries.Count);
        foreach (var entry in Entries)
            entry.Write(writer);
    }

    /// <summary>One sprite of a sheet; the values mean what they do in <see cref="Sprite"/>.</summary>
    public sealed record Entry(
        string Name,
        int Page,
        Rect Region,
        Vector2 FrameSize,
        Vector2 TrimOffset,
        Vector2 Pivot,
        float PixelsPerUnit,
        SpriteBorder Border)
    {
        internal static Entry Read(BinaryReader reader)
        {
            // Arguments are evaluated from left to right, so their order here is the order of the
            // fields in the file.
            return new Entry(
                reader.ReadString(),
                reader.ReadInt32(),
                new Rect(Next(), Next(), Next(), Next()),
                new Vector2(Next(), Next()),
                new Vector2(Next(), Next()),
                new Vector2(Next(), Next()),
                Next(),
                new SpriteBorder(Next(), Next(), Next(), Next()));

            float Next() => reader.ReadSingle();
        }

        internal void Write(BinaryWriter writer)
        {
            writer.Write(Name);
            writer.Write(Page);
            // Fifteen floats, in the order in which Read asks for them: region, frame size, trim
            // offset, pivot, scale, then the border from left round to top.
            ReadOnlySpan<float> numbers =
            [
                Region.X, Region.Y, Region.Width, Region.Height, FrameSize.X, FrameSize.Y, TrimOffset.X, TrimOffset.Y,
                Pivot.X, Pivot.Y, PixelsPerUnit, Border.Left, Border.Bottom, Border.Right, Border.Top,
            ];
            foreach (var number in numbers)
                writer.Write(number);
        }
    }
}
