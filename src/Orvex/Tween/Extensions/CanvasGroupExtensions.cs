/*
 * Fades a group by taking a tween from the pool, giving it its end points with Init and handing it
 * to the driver with Start.
 */
using Engine.UI;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts fades of a group of the interface.</summary>
public static class CanvasGroupExtensions
{
    public static Tween<float> LTAlphaFromTo(this UiGroup group, float from, float to, float duration) =>
        TweenObjectPool<CanvasGroupAlphaTween>.Pop().Init(group, from, to, duration).Start();

    public static Tween<float> LTAlphaTo(this UiGroup group, float to, float duration) =>
        group.LTAlphaFromTo(group.Alpha, to, duration);
}
