/*
 * Advances a tween's time and decides when it is over. Time below 0 is waiting and 0 to 1 is the
 * way through a pass, to which Progress clamps it for the easing. The tween sets delay and loop
 * first, then calls ProcessTweenTime as it runs and reads Progress and IsOver.
 */
namespace Orvex.Tween;

/// <summary>A tween's way through its delay, passes and rests, measured in passes.</summary>
internal struct TweenClock(float duration)
{
    private float tweenTime;
    private LoopMode? loopMode;
    private int? loopCount;
    private float rest;
    private bool isReversed;

    public readonly bool IsWaiting => tweenTime < 0f;

    public readonly float Progress => Scalar.Clamp01(tweenTime);

    public readonly bool IsOver => loopMode is null ? tweenTime >= 1f : IsLoopOver;

    public readonly bool EndsOnStart => loopMode is LoopMode.Repeat or LoopMode.PingPong;

    /// <summary>
    /// A null count is never less than 1, and decrementing it leaves null, so it means an endless
    /// loop.
    /// </summary>
    private readonly bool IsLoopOver => loopCount < 1;

    private readonly bool IsInstant => duration <= 0f;

    // A tween without a length counts its delay in seconds, having no passes to count it in.
    private readonly float Unit => IsInstant ? 1f : duration;

    /// <summary>
    /// A delay of 1 second on a 2-second tween starts the time at -0.5.
    /// </summary>
    public void SetDelay(float seconds) => tweenTime = -seconds / Unit;

    public void SetLoop(LoopMode mode, int count, float restSeconds)
    {
        // Without a length, a rest could not be turned into passes, so the tween stays unlooped.
        if (IsInstant)
            return;

        loopMode = mode;
        if (count > 0)
            loopCount = count;
        if (restSeconds > 0f)
            rest = restSeconds / duration;
    }

    public void ProcessTweenTime(float seconds)
    {
        var step = seconds / Unit;
        tweenTime += isReversed ? -step : step;
        switch (loopMode)
        {
            case null:
                tweenTime = IsInstant && !IsWaiting ? 1f : MathF.Min(tweenTime, 1f);
                break;
            // The surplus carries over: with a rest of 0.5, time 1.1 becomes -0.4, which waits
            // until 0.
            case LoopMode.Repeat when tweenTime >= 1f:
                EndCycle(nextTime: tweenTime - (1f + rest), finalTime: 0f);
                break;
            // The rest lies above 1 here, where Progress stays at 1, so the last rest is served
            // before the loop is over.
            case LoopMode.RepeatAB when tweenTime >= 1f + rest:
                EndCycle(nextTime: tweenTime - (1f + rest), finalTime: 1f);
                break;
            case LoopMode.PingPong when !isReversed && tweenTime >= 1f:
                (isReversed, tweenTime) = (true, Scalar.PingPong(tweenTime, 1f));
                break;
            case LoopMode.PingPong when isReversed && tweenTime <= 0f:
                isReversed = false;
                EndCycle(nextTime: Scalar.PingPong(tweenTime, 1f) - rest, finalTime: 0f);
                break;
        }
    }

    private void EndCycle(float nextTime, float finalTime)
    {
        loopCount--;
        tweenTime = IsLoopOver ? finalTime : nextTime;
    }
}
