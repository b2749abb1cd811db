/*
 * Tweens a transform's position, scale or rotation. All three are Vector3 values, so one pooled
 * class serves them and TransformTweenTarget tells it which to drive. Each To method reads the
 * present value and passes it to its FromTo twin, which calls the helper.
 */
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a transform.</summary>
public static class TransformExtensions
{
    public static Tween<Vector3> LTPositionFromTo(this Transform transform, Vector3 from, Vector3 to, float duration) =>
        TweenTransform(transform, TransformTweenTarget.Position, from, to, duration);

    /// <summary>
    /// The start is the position at the call, not at the end of a delay set later through SetDelay.
    /// </summary>
    public static Tween<Vector3> LTPositionTo(this Transform transform, Vector3 to, float duration) =>
        transform.LTPositionFromTo(transform.Position, to, duration);

    public static Tween<Vector3> LTLocalScaleFromTo(
        this Transform transform, Vector3 from, Vector3 to, float duration) =>
        TweenTransform(transform, TransformTweenTarget.LocalScale, from, to, duration);

    public static Tween<Vector3> LTLocalScaleTo(this Transform transform, Vector3 to, float duration) =>
        transform.LTLocalScaleFromTo(transform.LocalScale, to, duration);

    /// <summary>
    /// Rotation travels as a vector of angles, which lets it share the helper with position and
    /// scale.
    /// </summary>
    public static Tween<Vector3> LTRotateFomTo(this Transform transform, Vector3 from, Vector3 to, float duration) =>
        TweenTransform(transform, TransformTweenTarget.Rotation, from, to, duration);

    public static Tween<Vector3> LTRotateTo(this Transform transform, Vector3 to, float duration) =>
        transform.LTRotateFomTo(transform.LocalRotation.Angles, to, duration);

    private static Tween<Vector3> TweenTransform(
        Transform transform, TransformTweenTarget property, Vector3 from, Vector3 to, float duration) =>
        TweenObjectPool<TransformTween>.Pop().Init(transform, property, from, to, duration).Start();
}
