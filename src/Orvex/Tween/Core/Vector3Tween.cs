namespace Orvex.Tween.Core;

/// <summary>Hands a changing 3D vector to a callback.</summary>
public sealed class Vector3Tween : CallbackTween<Vector3>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.Vector3Property;

    protected override void DoUpdate(float lerpValue) => Report(Vector3.LerpUnclamped(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<Vector3Tween>.Push(this);
}
