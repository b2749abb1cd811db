/*
 * Takes a tween from the pool, gives it its values and starts it; both public methods end in the
 * same helper.
 */
using Orvex.Tween;
using Orvex.Tween.Core;

namespace Orvex.SpriteUtilities;

/// <summary>Starts tweens on a group of sprites.</summary>
public static class SpriteAlphaGroupTweenExtensions
{
    public static Tween<float> LTAlphaFromTo(this SpriteAlphaGroup group, float from, float to, float duration) =>
        TweenCanvasGroupAlpha(group, from, to, duration);

    /// <summary>
    /// Starts from the alpha that the group has at the time of the call, so a fade can turn round
    /// midway without a jump.
    /// </summary>
    public static Tween<float> LTAlphaTo(this SpriteAlphaGroup group, float to, float duration) =>
        TweenCanvasGroupAlpha(group, group.Alpha, to, duration);

    private static Tween<float> TweenCanvasGroupAlpha(SpriteAlphaGroup group, float from, float to, float duration) =>
        TweenObjectPool<SpriteAlphaGroupTween>.Pop().Init(group, from, to, duration).Start();
}
