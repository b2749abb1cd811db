namespace Orvex.Tween.Core;

/// <summary>Hands a changing 2D vector to a callback.</summary>
public sealed class Vector2Tween : CallbackTween<Vector2>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.Vector2Property;

    protected override void DoUpdate(float lerpValue) => Report(Vector2.LerpUnclamped(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<Vector2Tween>.Push(this);
}
