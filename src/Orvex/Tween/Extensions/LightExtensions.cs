/*
 * Tweens the range, intensity or colour of a light. The FromTo methods pick a LightTweenTarget and
 * go to the helper for their value type; the To methods put the light's present value in place of
 * the start and call them. The helpers fill a pooled tween before they start it.
 */
using Engine.Rendering;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a light.</summary>
public static class LightExtensions
{
    public static Tween<float> LTRangeFromTo(this Light light, float from, float to, float duration) =>
        TweenLightFloat(light, LightTweenTarget.Range, from, to, duration);

    /// <summary>Starts from the present value, whatever <paramref name="from"/> says.</summary>
    public static Tween<float> LTRangeTo(this Light light, float from, float to, float duration) =>
        light.LTRangeFromTo(light.Radius, to, duration);

    public static Tween<float> LTIntensityFromTo(this Light light, float from, float to, float duration) =>
        TweenLightFloat(light, LightTweenTarget.Intensity, from, to, duration);

    /// <summary>Starts from the present value, whatever <paramref name="from"/> says.</summary>
    public static Tween<float> LTIntensityTo(this Light light, float from, float to, float duration) =>
        light.LTIntensityFromTo(light.Intensity, to, duration);

    public static Tween<Color> LTColorFromTo(this Light light, Color from, Color to, float duration) =>
        TweenLightColor(light, LightTweenTarget.Color, from, to, duration);

    /// <summary>Starts from the present value, whatever <paramref name="from"/> says.</summary>
    public static Tween<Color> LTColorTo(this Light light, Color from, Color to, float duration) =>
        light.LTColorFromTo(light.Color, to, duration);

    /// <summary>
    /// Range and intensity share one pooled class, since both are single numbers; the property
    /// tells the instance which of them it drives.
    /// </summary>
    private static Tween<float> TweenLightFloat(
        Light light, LightTweenTarget property, float from, float to, float duration) =>
        TweenObjectPool<LightFloatTween>.Pop().Init(light, property, from, to, duration).Start();

    /// <summary>
    /// Colour needs a class and a pool of its own, because a tween holds From and To in one value
    /// type.
    /// </summary>
    private static Tween<Color> TweenLightColor(
        Light light, LightTweenTarget property, Color from, Color to, float duration) =>
        TweenObjectPool<LightColorTween>.Pop().Init(light, property, from, to, duration).Start();
}
