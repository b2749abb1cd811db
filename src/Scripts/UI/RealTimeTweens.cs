using Orvex.Tween;

/// <summary>For what moves under the pause menu, where game time stands still.</summary>
public static class RealTimeTweens
{
    /// <returns>The id by which the tween is stopped.</returns>
    public static int InRealTime<T>(this Tween<T> tween, EaseType ease)
        where T : struct => tween.SetEaseType(ease).SetTimeScaleDependency(false).TargetObjectID;
}
