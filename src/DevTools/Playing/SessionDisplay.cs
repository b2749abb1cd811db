using Desktop.Rendering;
using Desktop.Windowing;
using DevTools.Shots;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace DevTools.Playing;

/// <summary>Draws a scripted game: into a window for watching, or only when a screenshot is asked for.</summary>
internal sealed class SessionDisplay : IDisposable
{
    private readonly GameWindow _window;
    private readonly GlRenderer _renderer;
    private readonly FrameCapture _capture;
    private readonly FramePacer _pacer = new();
    private readonly Vector2Int _screenSize = Screen.Size;

    public SessionDisplay(bool isVisible)
    {
        _window = isVisible ? GameWindow.Open(_screenSize) : GameWindow.OpenHidden();
        _renderer = new GlRenderer(_window.Gl);
        _capture = new FrameCapture(_window.Gl, _screenSize);
    }

    /// <summary>Shows a frame for as long as it lasts. Nothing that the viewer does reaches the game.</summary>
    public void Show(int fps)
    {
        SDL_PumpEvents();
        if (SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT))
            throw new PlayFailure("the window was closed");
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);

        _renderer.DrawGame(_window.View);
        RenderWorld.Current.ScreenSize = _screenSize;
        _window.Present();
        _pacer.EndFrame(fps);
    }

    public void SaveShot(string path) => _capture.CaptureGame().SavePng(path);

    public void Dispose()
    {
        _capture.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
