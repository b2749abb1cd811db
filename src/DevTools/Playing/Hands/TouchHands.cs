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
        foreach (var control in Find.All<OnScreenControl>())
        {
            if (!control.Enabled || !new ControlPath(control.ControlPath).FindOn(pad).Contains(pad[button])
                || Canvas.RootOf(control) is not { } canvas)
                continue;

            // Pages that are not showing have such controls too. A group may take the press for those inside it.
            var place = canvas.WorldToScreen(control.RequireComponent<UiRect>().WorldCenter);
            if (HitTest.At(place)?.Transform is { } hit
                && (hit.IsWithin(control.Transform) || control.Transform.IsWithin(hit)))
                return place;
        }

        throw new PlayFailure($"no on-screen control for <Gamepad>/{pad[button].Path} is showing");
    }
}
