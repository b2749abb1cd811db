using Engine.UI;

namespace Orvex.Tween.Core;

public enum CanvasRendererTweenTarget
{
    Color = 1,
    ColorRGB,
    Alpha,
}

/// <summary>A tween of the tint that lies over the colour of a graphic.</summary>
public abstract class CanvasRendererTween<T> : ObjectTween<Graphic, CanvasRendererTweenTarget, T>
    where T : struct
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.CanvasRenderer + (int)Property;
}
