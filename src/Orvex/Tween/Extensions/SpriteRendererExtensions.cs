/*
 * Tweens one sprite's colour. The public methods differ in the SpriteRendererTweenTarget they
 * choose and in whether the caller or the sprite gives the start. All meet in one helper, which
 * takes a tween from the pool, fills it and starts it.
 */
using Engine.Rendering;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on the colour of a sprite.</summary>
public static class SpriteRendererExtensions
{
    public static Tween<Color> LTColorFromTo(this SpriteRenderer renderer, Color from, Color to, float duration) =>
        TweenSpriteRendererColor(renderer, SpriteRendererTweenTarget.Color, from, to, duration);

    public static Tween<Color> LTColorTo(this SpriteRenderer renderer, Color to, float duration) =>
        renderer.LTColorFromTo(renderer.Color, to, duration);

    public static Tween<Color> LTColorRGBFromTo(this SpriteRenderer renderer, Color from, Color to, float duration) =>
        TweenSpriteRendererColor(renderer, SpriteRendererTweenTarget.ColorRGB, from, to, duration);

    public static Tween<Color> LTColorRGBTo(this SpriteRenderer renderer, Color to, float duration) =>
        renderer.LTColorRGBFromTo(renderer.Color, to, duration);

    /// <summary>
    /// The sprite's colour is read at the call and put in both end points, so they differ in alpha
    /// alone. The result is a colour tween, whose From and To hold whole colours.
    /// </summary>
    public static Tween<Color> LTAlphaFromTo(this SpriteRenderer renderer, float from, float to, float duration) =>
        TweenSpriteRendererColor(
            renderer,
            SpriteRendererTweenTarget.Alpha,
            renderer.Color.WithAlpha(from),
            renderer.Color.WithAlpha(to),
            duration);

    /// <summary>
    /// For a sprite at alpha 0.8, a call with 0 runs from 0.8 to 0.
    /// </summary>
    public static Tween<Color> LTAlphaTo(this SpriteRenderer renderer, float to, float duration) =>
        renderer.LTAlphaFromTo(renderer.Color.A, to, duration);

    private static Tween<Color> TweenSpriteRendererColor(
        SpriteRenderer renderer, SpriteRendererTweenTarget property, Color from, Color to, float duration) =>
        TweenObjectPool<SpriteRendererTween>.Pop().Init(renderer, property, from, to, duration).Start();
}
