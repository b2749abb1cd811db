using Engine.Rendering;

namespace Orvex.Tween.Core;

public enum LightTweenTarget
{
    Color = 1,
    Range,
    Intensity,
}

/// <summary>A tween of one property of a light.</summary>
public abstract class LightTween<T> : ObjectTween<Light, LightTweenTarget, T>
    where T : struct
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.LightTween + (int)Property;
}
