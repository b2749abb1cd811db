/// <summary>The timing and the named events of one leg of a back-and-forth motion.</summary>
public sealed class BFData(string name)
{
    public const string Forward = nameof(Forward);
    public const string Backward = nameof(Backward);

    public BFData()
        : this("")
    {
    }

    /// <summary>
    /// Prefixes the names of the leg's events. BFMotionEvent keeps the joined name from its first
    /// use, so a later change here does not reach it.
    /// </summary>
    [Authored] public string MotionName { get; set; } = name;

    /// <summary>
    /// Negative values become 0, which makes the move a jump once the wait before it is over.
    /// </summary>
    [Authored] public float Duration { get; private set => field = MathF.Max(value, 0f); } = 2f;

    [Authored] public Curve EaseCurve { get; private set; } = Curve.Linear(0f, 0f, 1f, 1f);

    [Authored] public float WaitTimeBeforeMove { get; private set => field = MathF.Max(value, 0f); }

    [Authored] public float WaitTimeAfterMove { get; private set => field = MathF.Max(value, 0f); }

    [Authored] public bool SendEnterMotionEvent { get; private set; }

    [Authored] public bool SendExitMotionEvent { get; private set; }

    [Authored] public BFMotionEvent[] MotionEvents { get; private set; } = [];

    /// <summary>
    /// FinishMotion calls this after each leg; without it, an event would be sent on the first pass
    /// only.
    /// </summary>
    public void ClearEvents()
    {
        foreach (var motionEvent in MotionEvents)
            motionEvent.EventSent = false;
    }
}
