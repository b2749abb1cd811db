namespace Orvex.Tween;

/// <summary>How long a tween waits, and whether it writes its start value meanwhile.</summary>
public readonly record struct TweenDelayParameters(float Delay, bool UpdateWhileDelaying = false);
