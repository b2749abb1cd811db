using Engine.Text;

namespace Orvex.Tween.Core;

public enum WorldTextTweenTarget
{
    Alpha = GraphicTweenTarget.Alpha,
}

/// <summary>Tweens the opacity of a text that stands in the world.</summary>
public sealed class WorldTextAlphaTween : ObjectTween<WorldText, WorldTextTweenTarget, float>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.GraphicTween + (int)Property;

    protected override void DoUpdate(float lerpValue) => Target.Alpha = Scalar.Lerp(From, To, lerpValue);

    protected override void DoDestroy() => TweenObjectPool<WorldTextAlphaTween>.Push(this);
}
