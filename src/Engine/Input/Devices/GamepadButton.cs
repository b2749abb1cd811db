namespace Engine.Input;

/// <summary>The buttons and triggers of a gamepad; the face buttons are named by their position.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
