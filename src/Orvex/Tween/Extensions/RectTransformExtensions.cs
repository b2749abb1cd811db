/*
 * Tweens the anchored position, size, scale and rotation of an interface rectangle. Each public
 * method ends in one of two helpers, by whether the value has two or three components, and the
 * helper fills a pooled tween and starts it. The To methods supply the present value as the start.
 * Position and size are read from the rectangle itself, scale and rotation from its transform.
 */
using Engine.UI;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on a rectangle of the interface.</summary>
public static class RectTransformExtensions
{
    public static Tween<Vector2> LTAnchoredPositionFromTo(this UiRect rect, Vector2 from, Vector2 to, float duration) =>
        TweenRectTransformVector2(rect, RectTransfornTweenTarget.AcnhoredPosition, from, to, duration);

    public static Tween<Vector2> LTAnchoredPositionTo(this UiRect rect, Vector2 to, float duration) =>
        rect.LTAnchoredPositionFromTo(rect.AnchoredPosition, to, duration);

    /// <summary>
    /// The tween still covers the whole vector, with the present Y in both end points. At (10, 20),
    /// going from 0 to 50 gives (0, 20) to (50, 20), so Y is fixed at what it was at the call.
    /// </summary>
    public static Tween<Vector2> LTAnchoredPositionXFromTo(this UiRect rect, float from, float to, float duration) =>
        rect.LTAnchoredPositionFromTo(
            rect.AnchoredPosition with { X = from }, rect.AnchoredPosition with { X = to }, duration);

    public static Tween<Vector2> LTAnchoredPositionXTo(this UiRect rect, float to, float duration) =>
        rect.LTAnchoredPositionXFromTo(rect.AnchoredPosition.X, to, duration);

    /// <summary>
    /// Mirrors the X version, with the present X in both end points. Both name the anchored
    /// position as their property, so an X and a Y tween on one rectangle aim at the same target.
    /// </summary>
    public static Tween<Vector2> LTAnchoredPositionYFromTo(this UiRect rect, float from, float to, float duration) =>
        rect.LTAnchoredPositionFromTo(
            rect.AnchoredPosition with { Y = from }, rect.AnchoredPosition with { Y = to }, duration);

    public static Tween<Vector2> LTAnchoredPositionYTo(this UiRect rect, float to, float duration) =>
        rect.LTAnchoredPositionYFromTo(rect.AnchoredPosition.Y, to, duration);

    public static Tween<Vector2> LTSizeDeltaFromTo(this UiRect rect, Vector2 from, Vector2 to, float duration) =>
        TweenRectTransformVector2(rect, RectTransfornTweenTarget.SizeDelta, from, to, duration);

    public static Tween<Vector2> LTSizeDeltaTo(this UiRect rect, Vector2 to, float duration) =>
        rect.LTSizeDeltaFromTo(rect.SizeOffset, to, duration);

    public static Tween<Vector3> LTLocalScaleFromTo(this UiRect rect, Vector3 from, Vector3 to, float duration) =>
        TweenRectTransformVector3(rect, RectTransfornTweenTarget.LocalScale, from, to, duration);

    /// <summary>
    /// The two-component target is converted to a Vector3, so its Z comes from that conversion and
    /// not from the present scale.
    /// </summary>
    public static Tween<Vector3> LTLocalScaleTo(this UiRect rect, Vector2 to, float duration) =>
        rect.LTLocalScaleFromTo(rect.Transform.LocalScale, to, duration);

    public static Tween<Vector3> LTRotateFomTo(this UiRect rect, Vector3 from, Vector3 to, float duration) =>
        TweenRectTransformVector3(rect, RectTransfornTweenTarget.LocalEulerAngles, from, to, duration);

    public static Tween<Vector3> LTRotateTo(this UiRect rect, Vector3 to, float duration) =>
        rect.LTRotateFomTo(rect.Transform.LocalRotation.Angles, to, duration);

    private static Tween<Vector2> TweenRectTransformVector2(
        UiRect rect, RectTransfornTweenTarget property, Vector2 from, Vector2 to, float duration) =>
        TweenObjectPool<RectTransformVector2Tween>.Pop().Init(rect, property, from, to, duration).Start();

    private static Tween<Vector3> TweenRectTransformVector3(
        UiRect rect, RectTransfornTweenTarget property, Vector3 from, Vector3 to, float duration) =>
        TweenObjectPool<RectTransformVector3Tween>.Pop().Init(rect, property, from, to, duration).Start();
}
