using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens that hand a changing 3D vector to a callback.</summary>
public static class Vector3Extensions
{
    /// <summary>The extended value plays no part.</summary>
    public static Tween<Vector3> LTFromTo(
        this Vector3 value, Vector3 from, Vector3 to, float duration, Action<Vector3> callback) =>
        TweenVector3Property(from, to, callback, duration);

    public static Tween<Vector3> LTTo(this Vector3 value, Vector3 to, float duration, Action<Vector3> callback) =>
        TweenVector3Property(value, to, callback, duration);

    private static Tween<Vector3> TweenVector3Property(
        Vector3 from, Vector3 to, Action<Vector3> callback, float duration) =>
        TweenObjectPool<Vector3Tween>.Pop().Init(from, to, callback, duration).Start();
}
