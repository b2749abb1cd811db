using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens that hand a changing 2D vector to a callback.</summary>
public static class Vector2Extensions
{
    /// <summary>The extended value plays no part.</summary>
    public static Tween<Vector2> LTFromTo(
        this Vector2 value, Vector2 from, Vector2 to, float duration, Action<Vector2> callback) =>
        TweenVector2Property(from, to, callback, duration);

    public static Tween<Vector2> LTTo(this Vector2 value, Vector2 to, float duration, Action<Vector2> callback) =>
        TweenVector2Property(value, to, callback, duration);

    private static Tween<Vector2> TweenVector2Property(
        Vector2 from, Vector2 to, Action<Vector2> callback, float duration) =>
        TweenObjectPool<Vector2Tween>.Pop().Init(from, to, callback, duration).Start();
}
