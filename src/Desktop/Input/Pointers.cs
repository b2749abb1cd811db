/*
 * Translates SDL mouse and finger events into touches with small integer ids. The mouse has a
 * fixed id, while each finger gets a new one when it lands and keeps it in a table until it lifts.
 * SendMouse and SendFinger both bring positions to fractions of the window before the view
 * converts them.
 */
using Desktop.Windowing;
using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Input;

/// <summary>Presents fingers and the left mouse button to the game as touches.</summary>
internal sealed class Pointers
{
    private const int MouseTouchId = 0;

    private readonly Touchscreen _touchscreen;
    private readonly GameWindow _window;
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];
    /// <summary>
    /// Counted up before use, so fingers start at 1 and cannot share the mouse's id.
    /// </summary>
    private int _lastFingerId = MouseTouchId;

    public Pointers(Touchscreen touchscreen, GameWindow window)
    {
        _touchscreen = touchscreen;
        _window = window;

        // Otherwise each finger would arrive a second time as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The same holds the other way round: a mouse must not also arrive as a finger.
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                SendMouse(e.button.down ? TouchPhase.Began : TouchPhase.Ended, e.button.x, e.button.y);
                break;
            // Movement counts only while the left button is held, as a touch has no hovering.
            case SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                SendMouse(TouchPhase.Moved, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The id must be stored before Began is sent, because SendFinger looks it up.
                _fingerIds[(e.tfinger.touchID, e.tfinger.fingerID)] = ++_lastFingerId;
                SendFinger(TouchPhase.Began, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                SendFinger(TouchPhase.Moved, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SendFinger(e.Type == SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Cancelled, e.tfinger);
                // Removed only after the last phase is sent, which still needs the id.
                _fingerIds.Remove((e.tfinger.touchID, e.tfinger.fingerID));
                break;
        }
    }

    /// <summary>Lets go of the mouse button and every finger, for when their releases will go to another window.</summary>
    public void LiftAll()
    {
        _touchscreen.CancelAll();
        // Later events from fingers still on the glass find no id and are dropped until they land
        // again.
        _fingerIds.Clear();
    }

    private void SendMouse(TouchPhase phase, float x, float y)
    {
        // Mouse positions come in points: (640, 180) in a 1280 by 720 window becomes (0.5, 0.25).
        // Finger positions are already fractions.
        var size = _window.SizeInPoints;
        _touchscreen.Send(MouseTouchId, phase, _window.View.ToView(new Vector2(x / size.X, y / size.Y)));
    }

    private void SendFinger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        if (_fingerIds.TryGetValue((finger.touchID, finger.fingerID), out var id))
            _touchscreen.Send(id, phase, _window.View.ToView(new Vector2(finger.x, finger.y)));
    }
}
