/*
 * Builds the sticks, pad and buttons of one controller as controls that register themselves with
 * the device, then serves the buttons by enum value.
 */
namespace Engine.Input;

/// <summary>A controller with the standard layout.</summary>
public sealed class Gamepad : InputDevice
{
    private readonly ButtonControl[] _buttons;

    public Gamepad(InputHub hub) : base(hub)
    {
        LeftStick = new StickControl(this, "leftStick");
        RightStick = new StickControl(this, "rightStick");
        Dpad = new DpadControl(this, "dpad");
        // Must follow Dpad, whose buttons CreateButton reuses. The values come in ascending order
        // from 0 without gaps, so each button's number is its index.
        _buttons = [.. Enum.GetValues<GamepadButton>().Select(CreateButton)];
        this[GamepadButton.South].Usage = SubmitUsage;
    }

    /// <summary>False for the gamepad that on-screen controls feed.</summary>
    public bool IsNative => this != Hub.VirtualGamepad;

    public StickControl LeftStick { get; }

    public StickControl RightStick { get; }

    public DpadControl Dpad { get; }

    public ButtonControl this[GamepadButton button] => _buttons[(int)button];

    /// <summary>
    /// South to North become paths such as buttonSouth, the rest camel case such as leftShoulder.
    /// Pad directions return existing controls, so dpad/up is registered once.
    /// </summary>
    private ButtonControl CreateButton(GamepadButton button) => button switch
    {
        GamepadButton.DpadUp => Dpad.Up,
        GamepadButton.DpadDown => Dpad.Down,
        GamepadButton.DpadLeft => Dpad.Left,
        GamepadButton.DpadRight => Dpad.Right,
        <= GamepadButton.North => new ButtonControl(this, $"button{button}"),
        _ => new ButtonControl(this, PathOf(button)),
    };
}
