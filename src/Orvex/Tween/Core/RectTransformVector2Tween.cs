/*
 * Writes the anchored position, or SizeOffset for SizeDelta, unclamped so that a fraction past 1
 * overshoots. Scale and angles write nothing here and belong to RectTransformVector3Tween.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a rectangle's position or size.</summary>
public sealed class RectTransformVector2Tween : RectTransformTween<Vector2>
{
    protected override void DoUpdate(float lerpValue)
    {
        if (Property == RectTransfornTweenTarget.AcnhoredPosition)
            Target.AnchoredPosition = Vector2.LerpUnclamped(From, To, lerpValue);
        else if (Property == RectTransfornTweenTarget.SizeDelta)
            Target.SizeOffset = Vector2.LerpUnclamped(From, To, lerpValue);
    }

    protected override void DoDestroy() => TweenObjectPool<RectTransformVector2Tween>.Push(this);
}
