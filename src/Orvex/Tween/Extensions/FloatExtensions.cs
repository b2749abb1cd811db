using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens that hand a changing number to a callback.</summary>
public static class FloatExtensions
{
    /// <summary>The extended value plays no part.</summary>
    public static Tween<float> LTFromTo(
        this float value, float from, float to, float duration, Action<float> callback) =>
        from.LTTo(to, duration, callback);

    public static Tween<float> LTTo(this float value, float to, float duration, Action<float> callback) =>
        TweenObjectPool<FloatTween>.Pop().Init(value, to, callback, duration).Start();
}
