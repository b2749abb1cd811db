using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 context. Use it on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Gloamreach";

    private const string OffscreenDriver = "offscreen";
    private const int FallbackRefreshRate = 60;
    // One and a half pixels to a page unit: any smaller and the captions' thin letters drop out.
    public static readonly Vector2Int SmallestSize = new(640, 360);

    // Only lends its context for drawing into frame buffers, so its size is never seen.
    private static readonly Vector2Int HiddenSize = new(426, 240);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(Vector2Int size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        _window = SDL_CreateWindow(Title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            CloseWindow();
            throw new StartupException($"{Title} needs OpenGL 3.3, which the graphics driver lacks ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Where the game is drawn, in real pixels also on a high-density screen.</summary>
    public Letterbox View
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Fit(new Vector2Int(width, height));
        }
    }

    /// <summary>The size in the units that mouse positions come in.</summary>
    public Vector2 SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_window, value);
    }

    /// <summary>Opens the player's window.</summary>
    /// <param name="size">Its size; when left out, 1280 x 720 at the screen's scale.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(Vector2Int? size = null, bool fullScreen = false)
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() == OffscreenDriver && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw NoDisplay();
        }

        // Made hidden, so that a full screen is asked for before the window is first shown, as the screen's own size:
        // shown first and switched after, it would flash up as a window.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (fullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var window = new GameWindow(fullScreen ? ScreenSize() ?? size ?? DefaultSize() : size ?? DefaultSize(), flags);
        SDL_SetWindowMinimumSize(window._window, SmallestSize.X, SmallestSize.Y);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window._window);
        SDL_SyncWindow(window._window);
        return window;
    }

    /// <summary>Gives a context for drawing into frame buffers, with or without a display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
            StartVideo();
        }

        return new GameWindow(HiddenSize, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what was drawn, in step with the screen.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        CloseWindow();
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay();
    }

    private static StartupException NoDisplay() => new($"{Title} needs a display to open its window, and found none.");

    private static Vector2Int? ScreenSize()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is not null && mode->w > 0 && mode->h > 0 ? new Vector2Int(mode->w, mode->h) : null;
    }

    private static Vector2Int DefaultSize()
    {
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return new Vector2Int((int)(1280 * scale), (int)(720 * scale));
    }

    private void CloseWindow()
    {
        if (_window is not null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
