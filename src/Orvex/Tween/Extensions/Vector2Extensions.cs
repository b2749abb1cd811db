using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens that hand a changing 2D vector to a callback.</summary>
public static class Vector2Extensions
{
    /// <summary>The extended value plays no part.</summary>
    public static Tween<Vector2> LTFromTo(
        this Vector2 value, Vector2 from, Vector2 to, float duration, Action<Vector2> callback) =>
        from.LTTo(to, duration, callback);

    public static Tween<Vector2> LTTo(this Vector2 value, Vector2 to, float duration, Action<Vector2> callback) =>
        TweenObjectPool<Vector2Tween>.Pop().Init(value, to, callback, duration).Start();
}
