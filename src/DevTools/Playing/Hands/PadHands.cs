using Engine.Input;

namespace DevTools.Playing.Hands;

/// <summary>Presses the buttons of a gamepad.</summary>
public sealed class PadHands(Gamepad pad) : IHands
{
    public void Set(GamepadButton button, bool isHeld) => pad[button].Send(isHeld);
}
