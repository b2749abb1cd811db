/*
 * Maps SDL scancodes to the engine's keys, giving null for those the game has no name for.
 */
using Engine.Input;
using static SDL.SDL_Scancode;

namespace Desktop.Input;

/// <summary>Names keys by their place, so that the steering keys keep their shape on any layout.</summary>
internal static class KeyCodes
{
    /// <summary>
    /// Letters and digits are mapped by offset, so both enums must list them in the same unbroken
    /// order. SDL puts 0 after 9, so it becomes Digit1 + 9.
    /// </summary>
    public static Key? ToKey(SDL.SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Ctrl,
        _ => null,
    };
}
