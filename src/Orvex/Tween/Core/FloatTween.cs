/*
 * Passes the number between From and To to the callback unclamped: from 0 to 10, a fraction of 1.2
 * reports 12.
 */
namespace Orvex.Tween.Core;

/// <summary>Hands a changing number to a callback.</summary>
public sealed class FloatTween : CallbackTween<float>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.FloatProperty;

    protected override void DoUpdate(float lerpValue) => Report(Scalar.LerpUnclamped(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<FloatTween>.Push(this);
}
