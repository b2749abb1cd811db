namespace Engine.Input;

/// <summary>A mouse, for hosts that do not present theirs as a touch.</summary>
public sealed class Mouse : InputDevice
{
    public Mouse(InputHub hub) : base(hub)
    {
        LeftButton = new ButtonControl(this, "leftButton");
        Position = new VectorControl(this, "position");
    }

    public ButtonControl LeftButton { get; }

    public VectorControl Position { get; }
}
