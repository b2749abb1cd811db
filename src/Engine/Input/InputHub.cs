namespace Engine.Input;

/// <summary>
/// One run's devices. What they report is queued and applied in order in the frame's input step, one event at a
/// time, so a press and release between two frames is not lost.
/// </summary>
public sealed class InputHub
{
    private readonly List<InputDevice> _devices;
    private readonly Queue<PendingEvent> _pending = new();

    public InputHub()
    {
        Keyboard = new Keyboard(this);
        Touchscreen = new Touchscreen(this);
        VirtualGamepad = new Gamepad(this);
        _devices = [Keyboard, Touchscreen];
    }

    public event Action<InputDevice, DeviceChange>? DeviceChanged;

    public event Action<PromptStyle>? PromptStyleChanged;

    /// <summary>Raised after each event that changed a control of the device.</summary>
    internal event Action<InputDevice>? ControlsChanged;

    public IReadOnlyList<InputDevice> Connected => _devices;

    public Keyboard Keyboard { get; }

    public Touchscreen Touchscreen { get; }

    /// <summary>
    /// The gamepad that on-screen controls feed. Actions hear it, but it is neither listed nor announced, so
    /// showing those controls never looks like a controller being plugged in.
    /// </summary>
    public Gamepad VirtualGamepad { get; }

    /// <summary>The gamepad that was used last; before any use, the first that was connected.</summary>
    public Gamepad? CurrentGamepad { get; private set; }

    /// <summary>Key caps or pad buttons, whichever the player used last.</summary>
    public PromptStyle PromptStyle { get; private set; }

    /// <summary>Says whether the player is in control with no page open; Escape then pauses.</summary>
    public Func<bool>? IsInFreePlay { get; set; }

    /// <summary>Set by the UI: says whether the latest pointer is over one of its elements.</summary>
    public Func<bool>? PointerOverUITest { get; set; }

    internal Gamepad? KeyFedGamepad { get; set; }

    internal long Frame { get; private set; }

    internal long EventSerial { get; private set; }

    internal double Clock { get; private set; }

    /// <summary>The input step of a frame.</summary>
    public void Step(float unscaledDelta)
    {
        Frame++;
        Clock += unscaledDelta;
        Touchscreen.BeginFrame();
        ApplyPending();
    }

    /// <summary>Applies what was sent since the input step, so that on-screen controls act in the same frame.</summary>
    public void ApplyPending()
    {
        while (_pending.TryDequeue(out var pending))
        {
            if (pending.Removed is { } removed)
                Disconnect(removed);
            else if (pending.Control is not { } control)
                Touchscreen.Apply(pending.Touch);
            else if (control.Device == VirtualGamepad || _devices.Contains(control.Device))
                Apply(control, pending.Value);
        }
    }

    public T Add<T>(T device) where T : InputDevice
    {
        _devices.Add(device);
        CurrentGamepad ??= device as Gamepad;
        Notice.Raise(DeviceChanged, device, DeviceChange.Added);
        return device;
    }

    /// <summary>Takes a device away in the next input step. Whatever was held on it is reported as let go.</summary>
    public void Remove(InputDevice device) => _pending.Enqueue(new PendingEvent { Removed = device });

    internal void Enqueue(InputControl control, Vector2 value) =>
        _pending.Enqueue(new PendingEvent { Control = control, Value = value });

    internal void Enqueue(TouchEvent touch) => _pending.Enqueue(new PendingEvent { Touch = touch });

    internal void Apply(InputControl control, Vector2 value, bool isUse = true)
    {
        var serial = ++EventSerial;
        control.Receive(value);
        if (control.ChangedBy != serial)
            return;

        if (isUse)
            NoteUse(control.Device);
        ControlsChanged?.Invoke(control.Device);
    }

    private void Disconnect(InputDevice device)
    {
        if (!_devices.Remove(device))
            return;

        // Letting go of what was held on the way out is not the player using the device.
        foreach (var control in device.Controls)
            Apply(control, Vector2.Zero, isUse: false);

        if (CurrentGamepad == device)
            CurrentGamepad = _devices.OfType<Gamepad>().LastOrDefault();
        if (CurrentGamepad == KeyFedGamepad)
            SetPromptStyle(PromptStyle.KeyCaps);
        Notice.Raise(DeviceChanged, device, DeviceChange.Removed);
    }

    private void NoteUse(InputDevice device)
    {
        // Keys that the key-fed gamepad has no button for still show that the player is back at the keyboard.
        if (device == Keyboard && KeyFedGamepad is not null)
            device = KeyFedGamepad;
        if (device is not Gamepad gamepad)
            return;

        gamepad.MarkUsed();
        CurrentGamepad = gamepad;
        if (gamepad.IsNative)
            SetPromptStyle(gamepad == KeyFedGamepad ? PromptStyle.KeyCaps : PromptStyle.PadButtons);
    }

    private void SetPromptStyle(PromptStyle style)
    {
        if (PromptStyle == style)
            return;

        PromptStyle = style;
        Notice.Raise(PromptStyleChanged, style);
    }

    private readonly record struct PendingEvent(
        InputControl? Control, Vector2 Value, TouchEvent Touch, InputDevice? Removed);
}
