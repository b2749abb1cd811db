/*
 * Writes a group's alpha between From and To without clamping the fraction, and goes back to its
 * own pool when destroyed.
 */
using Engine.UI;

namespace Orvex.Tween.Core;

/// <summary>Fades a group of the interface.</summary>
public sealed class CanvasGroupAlphaTween : ObjectTween<UiGroup, float>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.CanvasGroup;

    protected override void DoUpdate(float lerpValue) => Target.Alpha = Scalar.LerpUnclamped(From, To, lerpValue);

    protected override void DoDestroy() => TweenObjectPool<CanvasGroupAlphaTween>.Push(this);
}
