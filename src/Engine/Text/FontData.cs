/*
 * Holds a font in memory and converts it to and from a flat binary layout: cap height, counted
 * glyphs, counted kerning pairs, texture size, then the field bytes. The layout has no field names
 * or version number, so Read and Write must name the same values in the same order and types.
 * FontSource calls Read, and Font hands ExpandField to its texture.
 */
using Engine.Rendering;

namespace Engine.Text;

/// <summary>The content of a baked font file.</summary>
/// <param name="Field">The distance fields of all glyphs, a byte for each texel, top row first.</param>
public sealed record FontData(
    float CapHeight,
    IReadOnlyDictionary<char, Glyph> Glyphs,
    IReadOnlyDictionary<(char First, char Second), float> Kerning,
    int Width,
    int Height,
    byte[] Field)
{
    public const string Folder = "fonts";
    public const string Extension = ".font";

    public static FontData Read(BinaryReader reader)
    {
        var capHeight = reader.ReadSingle();
        var glyphs = new Dictionary<char, Glyph>();
        // C# evaluates the index before the right-hand side, so the character is read ahead of its
        // glyph, as Write stores it. A repeated character replaces the earlier one.
        for (var left = reader.ReadInt32(); left > 0; left--)
            glyphs[reader.ReadChar()] = new Glyph(reader.ReadSingle(), ReadRect(reader), ReadRect(reader));

        var kerning = new Dictionary<(char, char), float>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            kerning[(reader.ReadChar(), reader.ReadChar())] = reader.ReadSingle();

        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        return new FontData(capHeight, glyphs, kerning, width, height, reader.ReadBytes(width * height));
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(CapHeight);
        writer.Write(Glyphs.Count);
        foreach (var (character, glyph) in Glyphs)
        {
            writer.Write(character);
            writer.Write(glyph.Advance);
            WriteRect(writer, glyph.Box);
            WriteRect(writer, glyph.Region);
        }

        writer.Write(Kerning.Count);
        foreach (var ((first, second), amount) in Kerning)
        {
            writer.Write(first);
            writer.Write(second);
            writer.Write(amount);
        }

        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Field);
    }

    internal byte[] ExpandField()
    {
        // Repeats each distance in all bytes of its pixel. With 4 bytes per pixel, bytes 0 to 3
        // would come from Field[0] and 4 to 7 from Field[1].
        var pixels = new byte[Field.Length * Texture.BytesPerPixel];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Field[i / Texture.BytesPerPixel];
        return pixels;
    }

    private static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static void WriteRect(BinaryWriter writer, Rect rect)
    {
        writer.Write(rect.X);
        writer.Write(rect.Y);
        writer.Write(rect.Width);
        writer.Write(rect.Height);
    }
}
