using Engine.Input;
using Engine.UI;

namespace DevTools.Playing.Hands;

/// <summary>Puts a finger on the on-screen control that works a button, a finger of its own for each button.</summary>
public sealed class TouchHands(InputHub input) : IHands
{
    // Above the numbers that scripts give their own fingers.
    private const int FirstFinger = 100;

    private readonly Dictionary<GamepadButton, Vector2> _fingers = [];

    public void Set(GamepadButton button, bool isHeld)
    {
        var finger = FirstFinger + (int)button;
        if (!isHeld && _fingers.Remove(button, out var place))
            input.Touchscreen.Send(finger, TouchPhase.Ended, place);
        else if (isHeld && !_fingers.ContainsKey(button))
            input.Touchscreen.Send(finger, TouchPhase.Began, _fingers[button] = PlaceOf(button));
    }

    private Vector2 PlaceOf(GamepadButton button)
    {
        var pad = input.VirtualGamepad;
        var control = Find.All<OnScreenControl>()
            .Find(each => each.Enabled && new ControlPath(each.ControlPath).FindOn(pad).Contains(pad[button]));
        if (control is null || Canvas.RootOf(control) is not { } canvas)
            throw new PlayFailure($"no on-screen control for <Gamepad>/{pad[button].Path} is showing");

        return canvas.WorldToScreen(control.Transform.TransformPoint(control.GetComponent<UiRect>()!.Rect.Center));
    }
}
