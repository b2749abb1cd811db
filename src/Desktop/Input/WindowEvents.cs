/*
 * Drains SDL's event queue once per Pump and offers each event to the window handling here, then
 * to the pointers and the controllers, which ignore what is not theirs. Focus, pause and keys go
 * to the game loop and the keyboard gamepad. Closing and minimising are only recorded as flags,
 * which the main loop reads after pumping.
 */
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Input;

/// <summary>Hands what happens to the window and its devices on to the game.</summary>
public sealed class WindowEvents(GameWindow window, GameLoop loop, KeyboardGamepad keys) : IDisposable
{
    private readonly Pointers _pointers = new(loop.Input.Touchscreen, window);
    private readonly Controllers _controllers = new(loop.Input);
    /// <summary>
    /// Volatile because a signal handler may set it on another thread while the main loop reads it.
    /// </summary>
    private volatile bool _isCloseRequested;

    public bool IsCloseRequested => _isCloseRequested;

    /// <summary>The game has had its pause notice, and is not to be stepped until this is false again.</summary>
    public bool IsMinimised { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleWindowEvent(e);
            _pointers.Handle(e);
            _controllers.Handle(e);
        }
    }

    /// <summary>May be called from any thread.</summary>
    public void RequestClose() => _isCloseRequested = true;

    public void Dispose() => _controllers.Dispose();

    private void HandleWindowEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                RequestClose();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST when loop.HasFocus:
                // Keys and touches are let go first, since their releases may go to another window
                // and they would otherwise stay held.
                keys.ReleaseAll();
                _pointers.LiftAll();
                loop.NotifyFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !loop.HasFocus:
                loop.NotifyFocus(true);
                break;
            // The guards let only real changes through, so the toggle below stays in step with the
            // window and each pause notice is sent once.
            case SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                loop.NotifyPause(IsMinimised);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        var key = KeyCodes.ToKey(e.scancode);
        var withAlt = (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // Only the press switches, and returning here keeps it from also reaching the game as
        // Enter.
        if (e.down && (e.scancode == SDL_Scancode.SDL_SCANCODE_F11 || (withAlt && key == Key.Enter)))
        {
            window.IsFullScreen = !window.IsFullScreen;
            return;
        }

        // Alt+Tab and its like are meant for the desktop.
        var isShortcut = e.down && (withAlt || (e.mod & SDL_Keymod.SDL_KMOD_GUI) != 0);
        // Releases pass even with Alt held, so a key pressed before Alt does not stay down.
        if (key is not null && !isShortcut)
            keys.Send(key.Value, e.down);
    }
}
