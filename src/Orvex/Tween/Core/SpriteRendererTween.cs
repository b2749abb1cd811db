/*
 * Blends a sprite's colour unclamped and writes back only the channels that Property names, going
 * back to its pool when destroyed.
 */
using Engine.Rendering;

namespace Orvex.Tween.Core;

public enum SpriteRendererTweenTarget
{
    Color = 1,
    ColorRGB,
    Alpha,
}

/// <summary>Tweens a sprite's colour, or part of it.</summary>
public sealed class SpriteRendererTween : ObjectTween<SpriteRenderer, SpriteRendererTweenTarget, Color>
{
    public override int TweenUniqueID => (int)TweenHashMultiplier.SpriteRendererTween + (int)Property;

    /// <summary>
    /// SpriteRendererArrayTween writes through this too. Alpha keeps the present red, green and
    /// blue, ColorRGB keeps the present alpha, and Color replaces all four.
    /// </summary>
    internal static void Write(SpriteRenderer renderer, SpriteRendererTweenTarget channels, Color value) =>
        renderer.Color = ColorChannels.Merge(
            renderer.Color,
            value,
            channels != SpriteRendererTweenTarget.Alpha,
            channels != SpriteRendererTweenTarget.ColorRGB);

    protected override void DoUpdate(float lerpValue) =>
        Write(Target, Property, Color.LerpUnclamped(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<SpriteRendererTween>.Push(this);
}
