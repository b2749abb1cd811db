/*
 * Drives several sprites with one tween, so that they share its start, end and timing. Every
 * public method ends in the helper, which fills a pooled tween with the array and starts it.
 */
using Engine.Rendering;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on several sprites, from the first one's colour or from full opacity.</summary>
public static class SpriteRendererArrayExtensions
{
    public static Tween<Color> LTColorFromTo(this SpriteRenderer[] renderers, Color from, Color to, float duration) =>
        TweenSpriteRendererArrayColor(renderers, SpriteRendererTweenTarget.Color, from, to, duration);

    /// <summary>
    /// The first sprite's colour is the start for all, whatever the others show. It is read by
    /// index, so an empty array throws here.
    /// </summary>
    public static Tween<Color> LTColorTo(this SpriteRenderer[] renderers, Color to, float duration) =>
        renderers.LTColorFromTo(renderers[0].Color, to, duration);

    public static Tween<Color> LTColorRGBFromTo(
        this SpriteRenderer[] renderers, Color from, Color to, float duration) =>
        TweenSpriteRendererArrayColor(renderers, SpriteRendererTweenTarget.ColorRGB, from, to, duration);

    public static Tween<Color> LTColorRGBTo(this SpriteRenderer[] renderers, Color to, float duration) =>
        renderers.LTColorRGBFromTo(renderers[0].Color, to, duration);

    /// <summary>
    /// Only alpha comes from the caller; white fills the other channels, as no sprite's colour is
    /// read.
    /// </summary>
    public static Tween<Color> LTAlphaFromTo(this SpriteRenderer[] renderers, float from, float to, float duration) =>
        TweenSpriteRendererArrayColor(
            renderers,
            SpriteRendererTweenTarget.Alpha,
            Color.White.WithAlpha(from),
            Color.White.WithAlpha(to),
            duration);

    /// <summary>
    /// Starts at 1 without looking at the sprites: at an opacity of 0.5, a fade to 0 still begins
    /// from 1.
    /// </summary>
    public static Tween<Color> LTAlphaTo(this SpriteRenderer[] renderers, float to, float duration) =>
        renderers.LTAlphaFromTo(1f, to, duration);

    private static Tween<Color> TweenSpriteRendererArrayColor(
        SpriteRenderer[] renderers, SpriteRendererTweenTarget property, Color from, Color to, float duration) =>
        TweenObjectPool<SpriteRendererArrayTween>.Pop().Init(renderers, property, from, to, duration).Start();
}
