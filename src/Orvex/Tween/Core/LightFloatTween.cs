/*
 * Writes the blended number to Intensity, or to Radius when the property is Range. Color writes
 * nothing here, as LightColorTween handles it.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a light's intensity or range.</summary>
public sealed class LightFloatTween : LightTween<float>
{
    protected override void DoUpdate(float lerpValue)
    {
        if (Property == LightTweenTarget.Intensity)
            Target.Intensity = Scalar.Lerp(From, To, lerpValue);
        else if (Property == LightTweenTarget.Range)
            Target.Radius = Scalar.Lerp(From, To, lerpValue);
    }

    protected override void DoDestroy() => TweenObjectPool<LightFloatTween>.Push(this);
}
