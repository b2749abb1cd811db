namespace Engine.Input;

/// <summary>A controller whose layout is unknown: only its first stick and first button can be relied on.</summary>
public sealed class Joystick : InputDevice
{
    public Joystick(InputHub hub) : base(hub)
    {
        Stick = new StickControl(this, "stick");
        Trigger = new ButtonControl(this, "trigger") { Usage = SubmitUsage };
    }

    public StickControl Stick { get; }

    public ButtonControl Trigger { get; }
}
