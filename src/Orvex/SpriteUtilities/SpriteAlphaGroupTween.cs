/*
 * Moves a group's Alpha between From and To, then returns itself to the pool from which
 * SpriteAlphaGroupTweenExtensions takes it.
 */
using Orvex.Tween;
using Orvex.Tween.Core;

namespace Orvex.SpriteUtilities;

/// <summary>Fades a group of sprites.</summary>
public sealed class SpriteAlphaGroupTween : ObjectTween<SpriteAlphaGroup, float>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.CanvasGroup;

    private SpriteAlphaGroup targetSpriteAlphaGroup => Target;

    /// <summary>
    /// The lerp may overshoot; the group limits what its sprites show.
    /// </summary>
    protected override void DoUpdate(float lerpValue) =>
        targetSpriteAlphaGroup.Alpha = Scalar.LerpUnclamped(From, To, lerpValue);

    protected override void DoDestroy() => TweenObjectPool<SpriteAlphaGroupTween>.Push(this);
}
