namespace Engine.Text;

/// <summary>One character of a font. Lengths are in ems: multiples of the type size.</summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Box">Where the picture lies from the pen on the baseline; empty for a space.</param>
/// <param name="Region">The picture in the font's texture, in texels from its top left.</param>
public readonly record struct Glyph(float Advance, Rect Box, Rect Region);
