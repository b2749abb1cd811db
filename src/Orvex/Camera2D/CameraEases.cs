using Orvex.Tween;

namespace Orvex.Camera2D;

/// <summary>Gives the value between a start and an end for a progress from 0 to 1.</summary>
public delegate float EaseFunction(float start, float end, float value);

/// <summary>The curves that camera moves take when they are given none.</summary>
public static class CameraEases
{
    public static float QuadEaseOut(float start, float end, float value) =>
        Easing.Ease(EaseType.QuadEaseOut, start, end, value);

    public static float SineEaseInOut(float start, float end, float value) =>
        Easing.Ease(EaseType.SineEaseInOut, start, end, value);
}
