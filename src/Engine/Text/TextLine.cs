namespace Engine.Text;

/// <summary>The letters from <paramref name="Start"/> up to, but not including, <paramref name="End"/>.</summary>
/// <param name="Width">In ems, without the spaces at the end.</param>
internal readonly record struct TextLine(int Start, int End, float Width);
