using Engine.Input;

namespace DevTools.Playing.Hands;

/// <summary>Presses the game's buttons on one kind of device, so that a step is written once for all kinds.</summary>
public interface IHands
{
    void Set(GamepadButton button, bool isHeld);
}
