using Orvex.Tween;

/// <summary>For what moves on a page while game time stands still.</summary>
public static class RealTimeTweens
{
    public static Tween<T> InRealTime<T>(this Tween<T> tween, EaseType ease = EaseType.SineEaseOut)
        where T : struct => tween.SetEaseType(ease).SetTimeScaleDependency(false);
}
