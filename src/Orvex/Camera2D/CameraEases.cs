using Orvex.Tween;

namespace Orvex.Camera2D;

/// <summary>The curves that camera moves take when they are given none.</summary>
public static class CameraEases
{
    public static float QuadEaseOut(float start, float end, float value) =>
        Easing.Ease(EaseType.QuadEaseOut, start, end, value);

    public static float SineEaseInOut(float start, float end, float value) =>
        Easing.Ease(EaseType.SineEaseInOut, start, end, value);
}
