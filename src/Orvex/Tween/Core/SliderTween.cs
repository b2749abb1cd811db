/*
 * Writes the blend of From and To to the slider's Value. The enum has one member, so DoUpdate need
 * not look at Property.
 */
using Engine.UI;

namespace Orvex.Tween.Core;

public enum SliderTweenTarget
{
    Value = 1,
}

/// <summary>Tweens a slider's value.</summary>
public sealed class SliderTween : ObjectTween<Slider, SliderTweenTarget, float>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.SliderTween + (int)Property;

    protected override void DoUpdate(float lerpValue) => Target.Value = Scalar.Lerp(From, To, lerpValue);

    protected override void DoDestroy() => TweenObjectPool<SliderTween>.Push(this);
}
