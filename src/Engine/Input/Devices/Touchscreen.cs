namespace Engine.Input;

/// <summary>Tracks up to ten fingers. Tracking is always on: no component can switch it off for the others.</summary>
public sealed class Touchscreen : InputDevice
{
    private const int MaxFingers = 10;

    private readonly TouchSlot[] _slots;
    private readonly List<TouchSlot> _active = [];
    private readonly List<TouchEvent> _events = [];

    internal Touchscreen(InputHub hub) : base(hub)
    {
        PrimaryTouch = new TouchSlot(this, "primaryTouch");
        _slots = [.. Enumerable.Range(0, MaxFingers).Select(index => new TouchSlot(this, $"touch{index}"))];
    }

    /// <summary>Follows the first finger to land, until it lifts.</summary>
    public TouchSlot PrimaryTouch { get; }

    /// <summary>The fingers that are down or were lifted in this frame.</summary>
    public IReadOnlyList<TouchSlot> ActiveTouches => _active;

    /// <summary>Everything that fingers did in this frame, in order.</summary>
    public IReadOnlyList<TouchEvent> Events => _events;

    /// <summary>Reports what a finger did, which takes effect with the next input step.</summary>
    public void Send(int id, TouchPhase phase, Vector2 position) => Hub.Enqueue(new TouchEvent(id, phase, position));

    /// <summary>
    /// Lifts every finger that is down, without a tap, for when their lifting will be seen by another window or none.
    /// </summary>
    public void CancelAll()
    {
        foreach (var slot in _active)
        {
            if (slot.Press.IsHeld)
                Send(slot.Id, TouchPhase.Cancelled, slot.Position.Value);
        }
    }

    internal void BeginFrame()
    {
        _events.Clear();
        _active.RemoveAll(static slot => !slot.Press.IsHeld);
    }

    internal void Apply(TouchEvent touch)
    {
        var begins = touch.Phase == TouchPhase.Began;
        var slot = SlotFollowing(touch.Id);
        if (begins)
            slot = slot is null ? TakeFreeSlot() : null;
        if (slot is null)
            return;

        _events.Add(touch);
        if (begins ? !PrimaryTouch.Press.IsHeld : PrimaryTouch.Follows(touch.Id))
            PrimaryTouch.Apply(touch);
        slot.Apply(touch);
    }

    private TouchSlot? SlotFollowing(int id)
    {
        foreach (var slot in _active)
        {
            if (slot.Follows(id))
                return slot;
        }

        return null;
    }

    private TouchSlot? TakeFreeSlot()
    {
        foreach (var slot in _slots)
        {
            if (_active.Contains(slot))
                continue;

            _active.Add(slot);
            return slot;
        }

        return null;
    }
}
