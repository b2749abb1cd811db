namespace Orvex.Tween;

/// <summary>How a tween loops. A count of 0 or less is endless.</summary>
public readonly record struct TweenLoopParameters(LoopMode LoopMode, int LoopCount = 0, float DelayBetweenCycles = 0f)
{
    public TweenLoopParameters(LoopMode loopMode, float delayBetweenCycles)
        : this(loopMode, 0, delayBetweenCycles)
    {
    }
}
