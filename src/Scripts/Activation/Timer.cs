/// <summary>A repeating time-out in game time, at most once a frame.</summary>
public sealed class Timer : Behaviour
{
    [Authored] private float waitTime = 1f;
    [Authored] private LoopStyle loop = LoopStyle.Infinite;
    [Authored] private int loopCount = 1;

    private Routine? _routine;
    private int passedCount;

    public event Action? TimeOut;

    public enum LoopStyle
    {
        /// <summary>One time-out, and then as many repetitions as the count says.</summary>
        Countable = 0,
        Infinite = 1,
    }

    public void ActivateLoop(bool value)
    {
        StopRoutine(_routine);
        _routine = value ? StartRoutine(Count()) : null;
    }

    /// <summary>Gives the repetitions back. Stop the timer first: this loses hold of a running one.</summary>
    public void ResetTimer() => (passedCount, _routine) = (0, null);

    protected override void OnValidate() => (waitTime, loopCount) = (MathF.Max(waitTime, 0f), Math.Max(loopCount, 1));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Count()
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.Delta;
            if (elapsed >= waitTime)
            {
                elapsed -= waitTime;
                TimeOut?.Invoke();
                if (loop == LoopStyle.Countable && passedCount >= loopCount)
                    yield break;

                passedCount++;
            }

            yield return Wait.NextFrame;
        }
    }
}
