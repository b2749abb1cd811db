/*
 * Tweens a slider's value with a tween from the pool, which Init fills before Start hands it to
 * the driver.
 */
using Engine.UI;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a slider's value.</summary>
public static class SliderExtensions
{
    /// <summary>
    /// The start is used as given, whereas LTValueTo replaces it with the slider's value at the
    /// call.
    /// </summary>
    public static Tween<float> LTValueFromTo(this Slider slider, float from, float to, float duration) =>
        TweenSlider(slider, SliderTweenTarget.Value, from, to, duration);

    /// <summary>Starts from the present value, whatever <paramref name="from"/> says.</summary>
    public static Tween<float> LTValueTo(this Slider slider, float from, float to, float duration) =>
        slider.LTValueFromTo(slider.Value, to, duration);

    private static Tween<float> TweenSlider(
        Slider slider, SliderTweenTarget property, float from, float to, float duration) =>
        TweenObjectPool<SliderTween>.Pop().Init(slider, property, from, to, duration).Start();
}
