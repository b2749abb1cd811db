using Engine.Input;

namespace DevTools.Playing.Hands;

/// <summary>Presses the key that the prompts show for a button.</summary>
public sealed class KeyHands(KeyboardGamepad keys) : IHands
{
    public void Set(GamepadButton button, bool isHeld) => keys.Send(KeyboardGamepad.KeyFor(button), isHeld);
}
