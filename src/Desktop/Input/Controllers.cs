/*
 * Keeps one engine gamepad for each SDL device that could be opened, keyed by the device's id.
 * Handle is given the events one by one: an added device is opened and registered with the hub,
 * and a removed one is closed and taken out again. Button and axis events are passed on only for
 * ids in that table. SendAxis, ReadStick, TriggerTravel and ToButton translate SDL's values into
 * the engine's.
 */
using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Desktop.Input;

/// <summary>The machine's gamepads, as they come and go. Those present at the start arrive the same way.</summary>
internal sealed unsafe class Controllers : IDisposable
{
    private readonly InputHub _hub;
    private readonly Dictionary<SDL_JoystickID, Gamepad> _gamepads = [];

    public Controllers(InputHub hub)
    {
        _hub = hub;
        // Failure is only reported, so the game can still be played without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Console.Error.WriteLine($"Gamepads are not available ({SDL_GetError()}).");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard keeps a repeated notice for the same device from adding a second gamepad
            // to the hub and losing track of the first.
            case SDL_EVENT_GAMEPAD_ADDED when !_gamepads.ContainsKey(e.gdevice.which):
                // A device that fails to open gets no entry, so its later events match no case
                // here.
                if (SDL_OpenGamepad(e.gdevice.which) is not null)
                    _gamepads[e.gdevice.which] = _hub.Add(new Gamepad(_hub));
                break;
            // Remove both tests for the entry and takes it out, so a device is closed and leaves
            // the hub once.
            case SDL_EVENT_GAMEPAD_REMOVED when _gamepads.Remove(e.gdevice.which, out var gamepad):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                _hub.Remove(gamepad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when _gamepads.TryGetValue(e.gbutton.which, out var gamepad):
                if (ToButton(e.gbutton.Button) is { } button)
                    gamepad[button].Send(e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when _gamepads.TryGetValue(e.gaxis.which, out var gamepad):
                SendAxis(gamepad, SDL_GetGamepadFromID(e.gaxis.which), e.gaxis);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void SendAxis(Gamepad gamepad, SDL_Gamepad* source, in SDL_GamepadAxisEvent motion)
    {
        switch (motion.Axis)
        {
            // An event carries one axis, but the stick is sent as a pair, so a change in either
            // reads both afresh.
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                gamepad.LeftStick.Send(ReadStick(source, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                gamepad.RightStick.Send(ReadStick(source, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // Travel below 1638 of 32767 counts as 0; at 1638 the value sent jumps to about
                // 0.05.
                gamepad[GamepadButton.LeftTrigger].Send(TriggerTravel(motion.value));
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                gamepad[GamepadButton.RightTrigger].Send(TriggerTravel(motion.value));
                break;
        }
    }

    /// <summary>
    /// SDL counts downwards as positive, so the vertical axis is negated to make up positive. Full
    /// travel to either side comes out at about 1.
    /// </summary>
    private static Vector2 ReadStick(SDL_Gamepad* source, SDL_GamepadAxis across, SDL_GamepadAxis down) =>
        new Vector2(SDL_GetGamepadAxis(source, across), -SDL_GetGamepadAxis(source, down)) / short.MaxValue;

    // A worn trigger rests a little above zero, which would keep the map zooming and the prompts on pad buttons.
    private static float TriggerTravel(short value) => value < short.MaxValue / 20 ? 0 : (float)value / short.MaxValue;

    /// <summary>
    /// Buttons without a counterpart give null, and Handle then sends nothing.
    /// </summary>
    private static GamepadButton? ToButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
