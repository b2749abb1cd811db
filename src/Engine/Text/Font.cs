using Engine.Rendering;

namespace Engine.Text;

/// <summary>A typeface baked as distance fields, so that one texture is crisp at every size.</summary>
public sealed class Font(FontData data) : Asset
{
    /// <summary>Shown in place of a character that the font lacks.</summary>
    public const char Replacement = '\uFFFD';

    /// <summary>How far, in ems, the field reaches to either side of an outline.</summary>
    public const float FieldReach = 1f / 6f;

    public Texture Texture { get; } = new("glyphs", data.Width, data.Height, data.ExpandField);

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight => data.CapHeight;

    public Glyph this[char character] =>
        data.Glyphs.TryGetValue(character, out var glyph) ? glyph : data.Glyphs[Replacement];

    public bool Has(char character) => data.Glyphs.ContainsKey(character);

    /// <summary>What to add to the first character's advance when the second follows it, in ems.</summary>
    public float Kerning(char first, char second) => data.Kerning.GetValueOrDefault((first, second));

    /// <summary>The characters of a text that this font cannot show, each once.</summary>
    public IEnumerable<char> FindMissing(string text) =>
        text.Where(character => character is not ('\n' or '\r') && !Has(character)).Distinct();
}
