/*
 * Drives one colour blend into a whole array of sprites, using SpriteRendererTween.Write to choose
 * the channels. The array itself, not its sprites, is the tween's identity.
 */
using Engine.Rendering;

namespace Orvex.Tween.Core;

/// <summary>Tweens the colour of several sprites at once, for as long as all of them exist.</summary>
public sealed class SpriteRendererArrayTween : Tween<Color>
{
    private SpriteRenderer[] targetSpriteRenderers = [];
    private SpriteRendererTweenTarget tweenTarget;
    private int arrayId = DefaultObjectId;

    public override int TargetObjectID => arrayId;

    public override int TweenUniqueID => (int)TweenHashMultiplier.SpriteRendererArrayTween + (int)tweenTarget;

    protected override bool CanWrite => true;

    /// <summary>
    /// One destroyed sprite makes the whole target invalid, while an empty array counts as valid.
    /// </summary>
    public override bool IsTargetValid() =>
        Array.TrueForAll(targetSpriteRenderers, static renderer => renderer.Exists());

    /// <summary>
    /// The array is kept by reference, and its id comes from that reference, so two arrays holding
    /// the same sprites are different targets.
    /// </summary>
    public Tween<Color> Init(
        SpriteRenderer[] renderers, SpriteRendererTweenTarget target, Color from, Color to, float duration)
    {
        (targetSpriteRenderers, tweenTarget, arrayId) = (renderers, target, TweenTargetIds.Of(renderers));
        Init(from, to, duration);
        return this;
    }

    protected override void DoUpdate(float lerpValue)
    {
        foreach (var renderer in targetSpriteRenderers)
        {
            // A destroyed sprite is passed over, and the rest are still written.
            if (renderer.Exists())
                SpriteRendererTween.Write(renderer, tweenTarget, Color.LerpUnclamped(From, To, lerpValue));
        }
    }

    protected override void DoDestroy() => TweenObjectPool<SpriteRendererArrayTween>.Push(this);

    protected override void Forget() => (targetSpriteRenderers, arrayId) = ([], DefaultObjectId);
}
