namespace Orvex.Tween;

/// <summary>Where a stopped tween leaves its target.</summary>
public enum TweenStopAction
{
    DoNothing,
    GoToStart,
    GoToEnd,
}
