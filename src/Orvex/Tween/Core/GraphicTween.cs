using Engine.UI;

namespace Orvex.Tween.Core;

public enum GraphicTweenTarget
{
    Color = 1,
    ColorRGB,
    Alpha,
}

/// <summary>Tweens the colour of an image or a label, or part of it.</summary>
public sealed class GraphicTween : ObjectTween<Graphic, GraphicTweenTarget, Color>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.GraphicTween + (int)Property;

    protected override void DoUpdate(float lerpValue) => Target.Color = ColorChannels.Merge(
        Target.Color, Color.Lerp(From, To, lerpValue),
        rgb: Property != GraphicTweenTarget.Alpha, alpha: Property != GraphicTweenTarget.ColorRGB);

    protected override void DoDestroy() => TweenObjectPool<GraphicTween>.Push(this);
}
