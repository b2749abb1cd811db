namespace Engine.Text;

/// <summary>
/// A copy of the letters drawn behind them: an outline, a shadow or a glow. Width and blur together must stay within
/// <see cref="Font.FieldReach"/>.
/// </summary>
/// <param name="Width">How much fatter than the letters the copy is on each side, in ems.</param>
/// <param name="Blur">How far the copy's edge fades to either side, in ems.</param>
public readonly record struct TextEffect(Color Color, float Width = 0f, float Blur = 0f, Vector2 Offset = default);
