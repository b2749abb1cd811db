using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens that hand a changing number to a callback.</summary>
public static class FloatExtensions
{
    /// <summary>The extended value plays no part.</summary>
    public static Tween<float> LTFromTo(
        this float value, float from, float to, float duration, Action<float> callback) =>
        TweenFloatProperty(from, to, callback, duration);

    public static Tween<float> LTTo(this float value, float to, float duration, Action<float> callback) =>
        TweenFloatProperty(value, to, callback, duration);

    private static Tween<float> TweenFloatProperty(float from, float to, Action<float> callback, float duration) =>
        TweenObjectPool<FloatTween>.Pop().Init(from, to, callback, duration).Start();
}
