namespace Engine.Input;

/// <summary>A key or button, which reads 0 or 1, or a trigger, which reads anything between.</summary>
public sealed class ButtonControl : InputControl
{
    private readonly DirectionControl? _owner;
    private PressState _press;

    internal ButtonControl(InputDevice device, string path) : base(device, path)
    {
    }

    internal ButtonControl(DirectionControl owner, string name) : base(owner.Device, $"{owner.Path}/{name}") =>
        _owner = owner;

    public float Value => State.X;

    public bool IsHeld => _press.IsHeld;

    public bool WasPressed => _press.WasPressedIn(Device.Hub.Frame);

    public bool WasReleased => _press.WasReleasedIn(Device.Hub.Frame);

    /// <summary>Reports a new value, which takes effect with the next input step.</summary>
    public void Send(float value) => Device.Hub.Enqueue(this, new Vector2(value, 0));

    public void Send(bool isHeld) => Send(isHeld ? 1f : 0f);

    internal override void Receive(Vector2 value)
    {
        Store(value);
        _owner?.FollowButtons();
    }

    internal void Store(float value) => Store(new Vector2(value, 0));

    private protected override void OnChanged() => _press.Update(Value, Device.Hub.Frame);
}
