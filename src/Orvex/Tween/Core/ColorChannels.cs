namespace Orvex.Tween.Core;

/// <summary>Lets a tween write some channels of a colour and leave the others to whoever else changes them.</summary>
internal static class ColorChannels
{
    public static Color Merge(Color current, Color tweened, bool rgb, bool alpha) =>
        (rgb ? tweened : current).WithAlpha(alpha ? tweened.A : current.A);
}
