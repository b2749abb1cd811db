/*
 * Blends three numbers unclamped and writes them to the one part of a Transform that Property
 * picks, then goes back to its pool when destroyed.
 */
namespace Orvex.Tween.Core;

public enum TransformTweenTarget
{
    Position = 1,
    LocalScale,
    Rotation,
}

/// <summary>Tweens a world position, a local scale, or local angles, each angle on its own.</summary>
public sealed class TransformTween : ObjectTween<Transform, TransformTweenTarget, Vector3>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.TransformTween + (int)Property;

    protected override void DoUpdate(float lerpValue)
    {
        var value = Vector3.LerpUnclamped(From, To, lerpValue);
        // Whatever is neither Position nor LocalScale is taken as angles. From 350 to 10 they turn
        // back through 180, not on through 360.
        if (Property == TransformTweenTarget.Position)
            Target.Position = value;
        else if (Property == TransformTweenTarget.LocalScale)
            Target.LocalScale = value;
        else
            Target.LocalRotation = Rotation.FromAngles(value);
    }

    protected override void DoDestroy() => TweenObjectPool<TransformTween>.Push(this);
}
