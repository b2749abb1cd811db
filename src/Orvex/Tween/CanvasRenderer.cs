using Engine.UI;

namespace Orvex.Tween;

/// <summary>
/// Stands for the tint that a graphic is drawn through, so that it can be tweened apart from its colour.
/// </summary>
public readonly record struct CanvasRenderer(Graphic Graphic);
