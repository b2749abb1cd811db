using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Desktop;
using Desktop.Services;
using Desktop.Windowing;
using DevTools.Playing.Hands;
using DevTools.Playing.Piloting;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Storage;

namespace DevTools.Playing;

/// <summary>
/// The real game with its shipped content, run at a fixed frame rate and driven through its devices. An exception in
/// a component ends it with a <see cref="PlayFailure"/>.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const float UsualTimeLimit = 10f;
    public const float ShortPress = 0.08f;

    private const int TappingFinger = 0;

    private readonly SessionOptions _options;
    private readonly IFolder _data;
    private readonly IFolder _cloud;
    private readonly FolderGameServices _services;
    private SessionDisplay? _display;
    private Gamepad? _pad;

    /// <summary>Starts the game and runs its first frame.</summary>
    public GameSession(SessionOptions options)
    {
        _options = options;
        Host.Language = options.Language;
        (_data, _cloud) = options.OpenFolders();
        _services = new FolderGameServices(_cloud, inBackground: false);
        Boot(options.Room);
        Hands = new KeyHands(Keys);
        try
        {
            Step();
            if (options.StartPlace is { } place)
                new Pilot(this).StartAt(place);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public WindowlessHost Host { get; } = new();

    public GameLoop Loop { get; private set; }

    public KeyboardGamepad Keys { get; private set; }

    /// <summary>A native gamepad, plugged in when first asked for.</summary>
    public Gamepad Pad => _pad ??= Loop.Input.Add(new Gamepad(Loop.Input));

    /// <summary>Pulls out the native gamepad, if one is plugged in; its buttons go back to the keys.</summary>
    public void UnplugPad()
    {
        if (_pad is null)
            return;

        Loop.Input.Remove(_pad);
        if (Hands is PadHands)
            Hands = new KeyHands(Keys);
        _pad = null;
    }

    /// <summary>The device on which the game's buttons are pressed; at first the keys.</summary>
    public IHands Hands { get; set; }

    public float FrameTime => 1f / _options.Fps;

    public long Frames { get; private set; }

    /// <summary>How long the game took over its last frame, without what the session does around it.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    /// <summary>What the game allocated in its last frame.</summary>
    public long LastFrameAllocated { get; private set; }

    private SessionDisplay Display => _display ??= new SessionDisplay(_options.ShowWindow);

    public void Step() => Step(FrameTime);

    /// <summary>One frame that took this long, as when dragging the window's corner holds up the whole program.</summary>
    public void Stall(float seconds) => Step(seconds);

    private void Step(float seconds)
    {
        if (Loop.IsQuitRequested)
            throw new PlayFailure("the game has quit");

        try
        {
            Frames++;
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Loop.Step(seconds);
            LastFrameTime = Stopwatch.GetElapsedTime(start);
            LastFrameAllocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        catch (ComponentFaultException fault)
        {
            throw new PlayFailure(fault.Message, fault.InnerException);
        }

        if (_options.ShowWindow)
            Display.Show(_options.Fps);
        _options.AfterFrame?.Invoke(this);
    }

    /// <summary>Lets time pass, at least one frame of it.</summary>
    public void Run(float seconds)
    {
        for (var left = Math.Max(1, Scalar.RoundToEven(seconds * _options.Fps)); left > 0; left--)
            Step();
    }

    /// <param name="limit">Seconds of game time.</param>
    /// <param name="shortfall">Tells how things stand when the time is up.</param>
    public void RunUntil(Func<bool> isReached, float limit = UsualTimeLimit, Func<string>? shortfall = null)
    {
        for (var frames = 0; !isReached(); frames++)
        {
            if (frames >= limit * _options.Fps)
                throw new PlayFailure($"gave up after {limit} s, {shortfall?.Invoke() ?? "still waiting"}");
            Step();
        }
    }

    public void Press(GamepadButton button, float seconds = ShortPress) =>
        Press(isHeld => Hands.Set(button, isHeld), seconds);

    /// <summary>Holds something, lets go of it, and runs the frame that sees the release.</summary>
    public void Press(Action<bool> setHeld, float seconds = ShortPress)
    {
        setHeld(true);
        Run(seconds);
        setHeld(false);
        Step();
    }

    /// <param name="place">From 0 to 1 across the screen, from its lower left corner.</param>
    public void Touch(int finger, TouchPhase phase, Vector2 place) =>
        Loop.Input.Touchscreen.Send(finger, phase, place * new Vector2(Screen.Width, Screen.Height));

    /// <inheritdoc cref="Touch"/>
    public void Tap(Vector2 place) =>
        Press(isHeld => Touch(TappingFinger, isHeld ? TouchPhase.Began : TouchPhase.Ended, place));

    /// <summary>
    /// Gives the window another size in pixels. As on the desktop, the game sees only the largest 16:9 part of it,
    /// from the next frame on.
    /// </summary>
    public void ResizeWindow(Vector2Int size) => Loop.Rendering.ScreenSize = Letterbox.Fit(size).Size;

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Keys.ReleaseAll();
            Loop.Input.Touchscreen.CancelAll();
        }
        Loop.NotifyFocus(hasFocus);
        Step();
    }

    /// <summary>Closes the program as its window would, and starts it again with the same folders and device.</summary>
    public void Restart()
    {
        if (!Loop.IsQuitRequested)
            Loop.NotifyPause(true);
        Dispose();
        (_display, _pad) = (null, null);

        Boot(room: null);
        Hands = Hands switch
        {
            PadHands => new PadHands(Pad),
            TouchHands => new TouchHands(Loop.Input),
            _ => new KeyHands(Keys),
        };
        Step();
    }

    public void SaveShot(string name)
    {
        if (_options.ShotsDirectory is { } directory)
            Display.SaveShot(Path.Join(Directory.CreateDirectory(directory).FullName, $"{name}.png"));
    }

    /// <summary>Equal for two runs that left every object in the same place and saved the same bytes.</summary>
    public string Hash() => StateHash.Of(_data, _cloud);

    public string Describe()
    {
        var state = $"frame {Frames}, room {SceneLoader.ActiveScene.Name}";
        return PlayerView.Current is { } player ? $"{state}, player at {player.Feet} in {player.State}" : state;
    }

    public void Dispose()
    {
        _display?.Dispose();
        Loop.Dispose();
    }

    [MemberNotNull(nameof(Loop), nameof(Keys))]
    private void Boot(string? room)
    {
        var setup = ShippedGame.SetUp(Host, _options.ExtraContent);
        if (room is not null && !setup.Content.HasScene(room))
            throw new PlayFailure($"there is no room '{room}'");

        Loop = new GameLoop(setup with
        {
            Seed = _options.Seed,
            FirstScene = room ?? setup.FirstScene,
            DataFolder = _data,
            GameServices = _options.CloudInBetween is { } inBetween ? inBetween(_services) : _services,
            DesignEvents = new DesignEventLog(_data, () => Host.UtcNow, inBackground: false),
            FailOnFault = true,
        });
        if (_options.ScreenSize is { } size)
            Loop.Rendering.ScreenSize = size;
        Keys = new KeyboardGamepad(Loop.Input);
    }
}
