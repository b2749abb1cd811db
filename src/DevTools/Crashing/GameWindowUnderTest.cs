using System.Diagnostics;
using DevTools.Playing;

namespace DevTools.Crashing;

/// <summary>
/// The game's own executable, in its window on the current X display, pressed on through the display's keyboard.
/// </summary>
internal sealed class GameWindowUnderTest : IDisposable
{
    private const string Size = "640x360";

    private readonly Process _game;
    private readonly string _window;
    private int _pictures;
    private volatile bool _isKilled;

    private GameWindowUnderTest(Process game, string window) => (_game, _window) = (game, window);

    /// <param name="executable">The built or published game, or its main library.</param>
    public static GameWindowUnderTest Start(string executable, string data, TimeSpan limit)
    {
        var start = executable.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet") { ArgumentList = { executable } }
            : new ProcessStartInfo(executable);
        foreach (var argument in new[] { "--data-dir", data, "--size", Size })
            start.ArgumentList.Add(argument);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.UseShellExecute = false;

        var game = Process.Start(start) ?? throw new PlayFailure($"{executable} did not start");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var found = Tool("xdotool", limit, "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}");
        if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [var window, ..])
        {
            game.Kill(entireProcessTree: true);
            throw new PlayFailure($"{executable} opened no window");
        }

        Tool("xdotool", limit, "windowfocus", "--sync", window);
        return new GameWindowUnderTest(game, window);
    }

    /// <summary>Waits until the window shows more than a blank or a single colour.</summary>
    public void WaitForPicture(TimeSpan limit)
    {
        const int FewestColours = 100;
        var clock = Stopwatch.StartNew();
        while (Colours() < FewestColours)
        {
            if (clock.Elapsed > limit || _game.HasExited)
                throw new PlayFailure("the game's window stayed blank");
            Sleep(250);
        }

        // A window that has only just appeared may not have kept the focus that it was given.
        Tool("xdotool", limit, "windowfocus", "--sync", _window);
    }

    /// <summary>Whether the game has ended, killed or not.</summary>
    public bool HasExited => _game.HasExited;

    /// <summary>Presses and lets go of a key; nothing, once the game has been killed.</summary>
    public void Key(string key)
    {
        if (_isKilled)
            return;
        if (_game.HasExited)
            throw new PlayFailure($"the game ended by itself, with exit code {_game.ExitCode}");
        Tool("xdotool", TimeSpan.FromSeconds(10), "key", key);
    }

    public void Sleep(int milliseconds) => Thread.Sleep(milliseconds);

    /// <summary>Ends the game at once, as a power cut or a killed task would.</summary>
    public void Kill()
    {
        lock (_game)
        {
            _isKilled = true;
            _game.Kill(entireProcessTree: true);
            _game.WaitForExit();
        }
    }

    /// <summary>Keeps a picture of the window for whoever looks into a failure, and says where.</summary>
    public string Describe()
    {
        var picture = Path.Join(Path.GetTempPath(), $"gloamreach-crash-{_game.Id}-{++_pictures}.png");
        Tool("import", TimeSpan.FromSeconds(20), "-window", _window, picture);
        return $"the window is in {picture}";
    }

    public void Dispose()
    {
        if (!_game.HasExited)
            Kill();
        _game.Dispose();
    }

    private int Colours()
    {
        var picture = Path.Join(Path.GetTempPath(), $"gloamreach-crash-{_game.Id}.png");
        try
        {
            Tool("import", TimeSpan.FromSeconds(20), "-window", _window, picture);
            return int.TryParse(Tool("identify", TimeSpan.FromSeconds(20), "-format", "%k", picture), out var count)
                ? count
                : 0;
        }
        finally
        {
            File.Delete(picture);
        }
    }

    /// <summary>Runs a tool of the display, and gives what it printed.</summary>
    private static string Tool(string name, TimeSpan limit, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var tool = Process.Start(start) ?? throw new PlayFailure($"{name} did not start");
        var printed = tool.StandardOutput.ReadToEndAsync();
        tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(limit))
        {
            tool.Kill();
            throw new PlayFailure($"{name} {string.Join(' ', arguments)} took over {limit.TotalSeconds} s");
        }

        return printed.Result.Trim();
    }
}
