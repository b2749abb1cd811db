/*
 * Packs glyphs into rows of a fixed width and paints each one's distance field into a shared byte
 * array. Packing comes first, because it settles the height and so the size of that array. Boxes
 * are in ems with y up, while regions are in texels with rows running down.
 */
using Engine.Rendering;
using Engine.Text;

namespace Baker.Fonts;

/// <summary>The distance fields of a font's glyphs, side by side in rows of one texture.</summary>
internal sealed class GlyphAtlas
{
    public const int Width = 1024;

    /// <summary>Enough for the corners of a heading to stay sharp at 1440 lines.</summary>
    private const float TexelsPerEm = 60f;

    public GlyphAtlas(IReadOnlyDictionary<char, Outline> outlines)
    {
        var (x, y) = (0f, 0f);
        // Tallest first, so that glyphs sharing a row waste little height. A glyph of width 40 at
        // x 1000 would pass 1024, so it opens a row at the lowest point used so far.
        foreach (var (character, outline) in outlines.OrderByDescending(pair => pair.Value.Bounds.Height))
        {
            // A blank glyph gets an empty box and region: nothing is painted, but its advance is
            // kept.
            var box = outline.IsEmpty ? default : BoxAround(outline.Bounds);
            var (width, height) = (MathF.Round(box.Width * TexelsPerEm), MathF.Round(box.Height * TexelsPerEm));
            if (x + width > Width)
                (x, y) = (0f, Height);

            Glyphs[character] = new Glyph(outline.Advance, box, new Rect(x, y, width, height));
            Height = Math.Max(Height, (int)(y + height));
            x += width;
        }

        Field = new byte[Width * Height];
        // Regions do not overlap, so the threads write to separate bytes and need no lock.
        Parallel.ForEach(Glyphs, pair => Paint(outlines[pair.Key], pair.Value));
    }

    public Dictionary<char, Glyph> Glyphs { get; } = [];
    public int Height { get; }
    public byte[] Field { get; }

    /// <summary>Whole texels, out to where the field has fallen to zero, so that neighbours never bleed.</summary>
    private static Rect BoxAround(Rect ink)
    {
        var (left, bottom) = (RoundDown(ink.Left - Font.FieldReach), RoundDown(ink.Bottom - Font.FieldReach));
        var (right, top) = (RoundUp(ink.Right + Font.FieldReach), RoundUp(ink.Top + Font.FieldReach));
        return new Rect(left, bottom, right - left, top - bottom);

        // For example, 0.11 em is 6.6 texels, which rounds down to 6, or 0.1 em.
        static float RoundDown(float ems) => MathF.Floor(ems * TexelsPerEm) / TexelsPerEm;

        static float RoundUp(float ems) => MathF.Ceiling(ems * TexelsPerEm) / TexelsPerEm;
    }

    private void Paint(Outline outline, Glyph glyph)
    {
        for (var row = 0; row < glyph.Region.Height; row++)
        {
            for (var column = 0; column < glyph.Region.Width; column++)
            {
                // Samples the middle of the texel; y is negative because rows run down from the
                // top of the box.
                var fromTopLeft = new Vector2(column + 0.5f, -row - 0.5f) / TexelsPerEm;
                var distance = outline.SignedDistance(new Vector2(glyph.Box.Left, glyph.Box.Top) + fromTopLeft);
                // Gives GlyphEdge on the outline itself, half of that at half the reach outside,
                // and 0 at the full reach.
                var value = Math.Clamp(DrawList.GlyphEdge * (1f + distance / Font.FieldReach), 0f, 1f);
                var texel = ((int)glyph.Region.Y + row) * Width + (int)glyph.Region.X + column;
                Field[texel] = (byte)MathF.Round(value * byte.MaxValue);
            }
        }
    }
}
