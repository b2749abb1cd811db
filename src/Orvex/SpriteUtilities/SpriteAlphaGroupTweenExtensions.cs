using Orvex.Tween;
using Orvex.Tween.Core;

namespace Orvex.SpriteUtilities;

/// <summary>Starts fades of a group of sprites.</summary>
public static class SpriteAlphaGroupTweenExtensions
{
    public static Tween<float> LTAlphaFromTo(this SpriteAlphaGroup group, float from, float to, float duration) =>
        TweenObjectPool<SpriteAlphaGroupTween>.Pop().Init(group, from, to, duration).Start();

    public static Tween<float> LTAlphaTo(this SpriteAlphaGroup group, float to, float duration) =>
        group.LTAlphaFromTo(group.Alpha, to, duration);
}
