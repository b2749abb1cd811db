/*
 * Replaces only the alpha of the present tint, so red, green and blue changed elsewhere during the
 * tween survive.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens the alpha of a graphic's tint.</summary>
public sealed class CanvasRendererFloatTween : CanvasRendererTween<float>
{
    protected override void DoUpdate(float lerpValue) =>
        Target.Tint = Target.Tint.WithAlpha(Scalar.Lerp(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<CanvasRendererFloatTween>.Push(this);
}
