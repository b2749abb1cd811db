namespace Engine.Text;

/// <summary>A character of a laid-out text.</summary>
/// <param name="Left">The pen's distance from the start of the paragraph, in ems.</param>
/// <param name="Color">The colour of the tag around it, if there is one.</param>
internal readonly record struct Letter(char Character, Glyph Glyph, float Left, Color? Color)
{
    public float Right => Left + Glyph.Advance;
}
