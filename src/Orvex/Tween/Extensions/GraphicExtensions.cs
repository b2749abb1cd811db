/*
 * Tweens the colour of a graphic, in whole or in the part that GraphicTweenTarget names. Every
 * public method ends in one helper, which takes a pooled tween, fills it and starts it. The To
 * methods only add the present colour or alpha as the start.
 */
using Engine.UI;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on the colour of an image or a label.</summary>
public static class GraphicExtensions
{
    public static Tween<Color> LTColorFromTo(this Graphic graphic, Color from, Color to, float duration) =>
        TweenGraphicColor(graphic, GraphicTweenTarget.Color, from, to, duration);

    public static Tween<Color> LTColorTo(this Graphic graphic, Color to, float duration) =>
        graphic.LTColorFromTo(graphic.Color, to, duration);

    public static Tween<Color> LTColorRGBFromTo(this Graphic graphic, Color from, Color to, float duration) =>
        TweenGraphicColor(graphic, GraphicTweenTarget.ColorRGB, from, to, duration);

    public static Tween<Color> LTColorRGBTo(this Graphic graphic, Color to, float duration) =>
        graphic.LTColorRGBFromTo(graphic.Color, to, duration);

    /// <summary>
    /// Alpha runs as a colour tween too: both end points take the graphic's present colour and
    /// differ only in alpha, so 0 to 1 on a red graphic goes from clear red to solid red.
    /// </summary>
    public static Tween<Color> LTAlphaFromTo(this Graphic graphic, float from, float to, float duration) =>
        TweenGraphicColor(
            graphic, GraphicTweenTarget.Alpha, graphic.Color.WithAlpha(from), graphic.Color.WithAlpha(to), duration);

    public static Tween<Color> LTAlphaTo(this Graphic graphic, float to, float duration) =>
        graphic.LTAlphaFromTo(graphic.Color.A, to, duration);

    private static Tween<Color> TweenGraphicColor(
        Graphic graphic, GraphicTweenTarget property, Color from, Color to, float duration) =>
        TweenObjectPool<GraphicTween>.Pop().Init(graphic, property, from, to, duration).Start();
}
