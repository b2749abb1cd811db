/*
 * Bakes each listed cut into one font file. The typeface is opened by file name and its characters
 * are read as outlines, which feed both the glyph atlas and the kerning. All lengths are handed on
 * in ems, so the size used for reading does not show in the result.
 */
using Baker.Pipeline;
using Engine.Text;
using SkiaSharp;

namespace Baker.Fonts;

/// <summary>Bakes the cuts that <c>fonts.yaml</c> lists, from the typeface files of the font package.</summary>
public sealed class FontStep : BakeStep
{
    private const string ListFile = "fonts.yaml";

    /// <summary>Outlines are read large, since the font library rounds small ones.</summary>
    private const float ReadingSize = 1024f;

    private static readonly string TypefaceFolder = Path.Combine(AppContext.BaseDirectory, "typefaces");

    public override IReadOnlyList<string> Code =>
        ["src/Baker/Fonts", "src/Engine/Text/Font.cs", "src/Engine/Text/FontData.cs"];

    /// <summary>
    /// Without the list there is no source, and so nothing to bake.
    /// </summary>
    public override IEnumerable<string> FindSources(ContentFolder content) =>
        content.Find(ListFile) is null ? [] : [ListFile];

    public override void Bake(BakeJob job)
    {
        var list = job.ReadYaml(job.Source).AsMap().Allow("characters", "cuts");
        foreach (var (name, file) in list["cuts"].AsMap())
        {
            using var typeface = Open(file.AsScalar());
            // Hinting would snap shapes to the pixel grid, and linear metrics keep advances in
            // proportion to the size.
            using var font = new SKFont(typeface, ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var outlines = ReadOutlines(font, list["characters"].AsList());
            var atlas = new GlyphAtlas(outlines);
            // Dividing by the reading size gives ems: a cap height of 717 becomes about 0.7.
            var data = new FontData(
                font.Metrics.CapHeight / ReadingSize, atlas.Glyphs, OpticalKerning.Measure(outlines),
                GlyphAtlas.Width, atlas.Height, atlas.Field);
            job.Write($"{FontData.Folder}/{name.Text}{FontData.Extension}", data.Write);
        }
    }

    private static SKTypeface Open(ScalarNode file)
    {
        // Names match exactly, including case, and the same table supplies the choices for the
        // error.
        var available = Directory.GetFiles(TypefaceFolder).ToDictionary(path => Path.GetFileName(path));
        return available.TryGetValue(file.Text, out var path)
            ? SKTypeface.FromFile(path)
            : throw file.Unknown("typeface", available.Keys);
    }

    private static Dictionary<char, Outline> ReadOutlines(SKFont font, ListNode rows)
    {
        // The replacement is read whether or not the list names it, and without the check for a
        // missing glyph.
        var outlines = new Dictionary<char, Outline> { [Font.Replacement] = new(font, Font.Replacement) };
        foreach (var row in rows)
        {
            foreach (var character in row.AsText())
            {
                // A character listed twice just overwrites its outline. The list serves all cuts,
                // so each typeface must have every character in it.
                outlines[character] = font.ContainsGlyph(character)
                    ? new Outline(font, character)
                    : throw row.Error($"the typeface has no '{character}'; draw it as a sprite instead");
            }
        }

        return outlines;
    }
}
