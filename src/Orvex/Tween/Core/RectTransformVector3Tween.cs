/*
 * Writes a rectangle's scale or rotation through its Transform, and ignores the two properties
 * that RectTransformVector2Tween handles.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a rectangle's scale or angles.</summary>
public sealed class RectTransformVector3Tween : RectTransformTween<Vector3>
{
    protected override void DoUpdate(float lerpValue)
    {
        var value = Vector3.LerpUnclamped(From, To, lerpValue);
        // The scale's z stays 1 whatever From and To hold. Angles blend as plain numbers, so 350
        // to 10 passes through 180.
        if (Property == RectTransfornTweenTarget.LocalScale)
            Target.Transform.LocalScale = value with { Z = 1f };
        else if (Property == RectTransfornTweenTarget.LocalEulerAngles)
            Target.Transform.LocalRotation = Rotation.FromAngles(value);
    }

    protected override void DoDestroy() => TweenObjectPool<RectTransformVector3Tween>.Push(this);
}
