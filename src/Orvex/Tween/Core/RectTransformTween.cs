using Engine.UI;

namespace Orvex.Tween.Core;

public enum RectTransfornTweenTarget
{
    AcnhoredPosition = 1,
    SizeDelta,
    LocalScale,
    LocalEulerAngles,
}

/// <summary>A tween of one property of a rectangle of the interface.</summary>
public abstract class RectTransformTween<T> : ObjectTween<UiRect, RectTransfornTweenTarget, T>
    where T : struct
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.RectTransformTween + (int)Property;
}
