/*
 * Tweens the tint of the graphic that a canvas renderer carries. The To methods read the present
 * tint and pass it as the start to their FromTo twins, which choose the property and go through
 * one of two helpers, for colours or for numbers. The helper takes a tween from the pool of its
 * class, fills it with Init and only then starts it.
 */
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a graphic's tint.</summary>
public static class CanvasRendererExtensions
{
    public static Tween<Color> LTColorFromTo(this CanvasRenderer renderer, Color from, Color to, float duration) =>
        TweenCanvasRendererColor(renderer, CanvasRendererTweenTarget.Color, from, to, duration);

    /// <summary>
    /// The start is read here, at the call, so a delay set on the returned tween does not refresh
    /// it.
    /// </summary>
    public static Tween<Color> LTColorTo(this CanvasRenderer renderer, Color to, float duration) =>
        renderer.LTColorFromTo(renderer.Graphic.Tint, to, duration);

    public static Tween<Color> LTColorRGBFromTo(this CanvasRenderer renderer, Color from, Color to, float duration) =>
        TweenCanvasRendererColor(renderer, CanvasRendererTweenTarget.ColorRGB, from, to, duration);

    public static Tween<Color> LTColorRGBTo(this CanvasRenderer renderer, Color to, float duration) =>
        renderer.LTColorRGBFromTo(renderer.Graphic.Tint, to, duration);

    public static Tween<float> LTAlphaFromTo(this CanvasRenderer renderer, float from, float to, float duration) =>
        TweenCanvasRendererFloat(renderer, CanvasRendererTweenTarget.Alpha, from, to, duration);

    public static Tween<float> LTAlphaTo(this CanvasRenderer renderer, float to, float duration) =>
        renderer.LTAlphaFromTo(renderer.Graphic.Tint.A, to, duration);

    /// <summary>
    /// Init gets the renderer's graphic, not the renderer itself.
    /// </summary>
    private static Tween<Color> TweenCanvasRendererColor(
        CanvasRenderer renderer, CanvasRendererTweenTarget property, Color from, Color to, float duration) =>
        TweenObjectPool<CanvasRendererColorTween>.Pop().Init(renderer.Graphic, property, from, to, duration).Start();

    private static Tween<float> TweenCanvasRendererFloat(
        CanvasRenderer renderer, CanvasRendererTweenTarget property, float from, float to, float duration) =>
        TweenObjectPool<CanvasRendererFloatTween>.Pop().Init(renderer.Graphic, property, from, to, duration).Start();
}
