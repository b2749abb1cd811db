/// <summary>A named moment of a motion.</summary>
public sealed class BFMotionEvent
{
    private string? _fullName;

    [Authored] public string EventName { get; private set; } = "";

    /// <summary>From 0 at the start of the move to 1 at its end.</summary>
    [Authored] public float EventTime { get; private set; }

    public bool EventSent { get; set; }

    public string NameIn(BFData motion) => _fullName ??= motion.MotionName + EventName;
}
