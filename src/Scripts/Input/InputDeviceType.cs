/// <summary>How the game is being played. The keyboard arrives as a controller, and the mouse as a finger.</summary>
public enum InputDeviceType
{
    Touchscreen = 0,
    Controller = 1,
}
