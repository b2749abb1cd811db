namespace Engine.Input;

/// <summary>One key, button, stick or position of a device.</summary>
public abstract class InputControl
{
    private protected InputControl(InputDevice device, string path)
    {
        Device = device;
        Path = path;
        device.Register(this);
    }

    public InputDevice Device { get; }

    /// <summary>The control's name within its device, such as <c>buttonSouth</c> or <c>dpad/left</c>.</summary>
    public string Path { get; }

    /// <summary>The role that bindings can ask for on any device, such as <c>Submit</c>.</summary>
    public string? Usage { get; internal set; }

    /// <summary>Whether it goes back to 0 when let go, as keys and sticks do and positions do not.</summary>
    internal virtual bool SpringsBack => true;

    /// <summary>The value in the form that all controls share: a button keeps its own in X.</summary>
    internal Vector2 State { get; private set; }

    /// <summary>The serial number of the device event that last changed this control.</summary>
    internal long ChangedBy { get; private set; }

    /// <summary>Takes a value as the device reports it.</summary>
    internal virtual void Receive(Vector2 value) => Store(value);

    internal void Store(Vector2 value)
    {
        if (value.X == State.X && value.Y == State.Y)
            return;

        State = value;
        ChangedBy = Device.Hub.EventSerial;
        Device.MarkUsed();
        OnChanged();
    }

    private protected virtual void OnChanged()
    {
    }
}
