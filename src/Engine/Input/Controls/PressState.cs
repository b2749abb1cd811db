namespace Engine.Input;

/// <summary>Whether something is held, and in which frames it last went down and came up.</summary>
internal struct PressState
{
    /// <summary>How far an analogue control must travel to count as held.</summary>
    public const float Threshold = 0.5f;

    private long? _pressedFrame;
    private long? _releasedFrame;

    public bool IsHeld { get; private set; }

    public readonly bool WasPressedIn(long frame) => _pressedFrame == frame;

    public readonly bool WasReleasedIn(long frame) => _releasedFrame == frame;

    /// <returns>Whether this was a press or a release.</returns>
    public bool Update(float travel, long frame)
    {
        if ((travel >= Threshold) == IsHeld)
            return false;

        IsHeld = !IsHeld;
        if (IsHeld)
            _pressedFrame = frame;
        else
            _releasedFrame = frame;
        return true;
    }
}
