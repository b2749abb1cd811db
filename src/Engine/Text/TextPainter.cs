using Engine.Rendering;

namespace Engine.Text;

/// <summary>Draws a laid-out text into a box, which it may overflow.</summary>
/// <param name="Size">The type size, in the units of the box.</param>
/// <param name="Tint">Multiplies the style's colour. Of it, tagged letters and effects take only the alpha.</param>
public readonly record struct TextPainter(TextLayout Layout, Rect Box, Alignment Alignment, float Size, Color Tint)
{
    private const float FieldPerEm = DrawList.GlyphEdge / Font.FieldReach;

    /// <summary>Only so many characters are drawn; they keep the places they have in the whole text.</summary>
    public int VisibleCharacters { get; init; } = int.MaxValue;

    public void Draw(DrawList list)
    {
        var style = Layout.Style;
        DrawCopy(list, style.Shadow, usesTags: false);
        DrawCopy(list, style.Outline, usesTags: false);
        var face = new Color(style.Color.R * Tint.R, style.Color.G * Tint.G, style.Color.B * Tint.B, style.Color.A);
        DrawCopy(list, new TextEffect(face), usesTags: true);
    }

    private void DrawCopy(DrawList list, TextEffect effect, bool usesTags)
    {
        if (effect.Color.A <= 0f)
            return;

        var style = Layout.Style;
        var place = Alignment.ToPoint();
        var top = Box.Top - (Box.Height - Layout.Height * Size) * (1f - place.Y);

        // Capitals, not the font's own line box, are centred: that is what looks centred on a button.
        var baseline = top + (effect.Offset.Y - (style.LineHeight + style.Font.CapHeight) / 2f) * Size;
        var edge = DrawList.GlyphEdge - effect.Width * FieldPerEm;
        var letters = Layout.Letters;
        foreach (var line in Layout.Lines)
        {
            var left = Box.X + (Box.Width - line.Width * Size) * place.X;
            var origin = left + (effect.Offset.X - letters[line.Start].Left) * Size;
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                ref readonly var letter = ref letters[i];
                if (letter.Glyph.Box.Width == 0f)
                    continue;

                var color = usesTags ? letter.Color ?? effect.Color : effect.Color;
                color.A *= Tint.A;
                var area = AreaOf(letter.Glyph.Box, origin + letter.Left * Size, baseline);
                list.AddGlyph(style.Font.Texture, area, letter.Glyph.Region, color, edge, effect.Blur * FieldPerEm);
            }

            baseline -= style.LineHeight * Size;
        }
    }

    private Rect AreaOf(Rect glyphBox, float pen, float baseline) =>
        new(pen + glyphBox.X * Size, baseline + glyphBox.Y * Size, glyphBox.Width * Size, glyphBox.Height * Size);
}
