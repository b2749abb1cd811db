using System.Diagnostics;
using System.Text.Json;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// The game as a player gets it: the size of what <c>dotnet publish</c> makes; how long the published executable
/// takes from its launch to the first picture of the title screen in its window, each time with a new data folder,
/// as at a first start; and the most memory that it holds in its window, at the title and on a walk in each location,
/// from a journey continued at a rest there. Needs a display, such as xvfb-run -a's; without one it measures nothing. A published folder
/// named by <c>GLOAMREACH_BENCH_PUBLISHED</c> is measured instead of publishing these sources, to compare builds.
/// </summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const string PublishedVariable = "GLOAMREACH_BENCH_PUBLISHED";
    private const int Starts = 5;
    private const double Megabyte = 1 << 20;

    /// <summary>An empty or single-coloured window has a handful; the title screen has tens of thousands.</summary>
    private const int FewestColours = 1000;

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    /// <summary>A room of each location where a continued journey begins, by a rest or a boss.</summary>
    private static readonly (string Location, string Room)[] Walks =
    [
        ("Thornwood", "Thornwood_05"), ("Catacombs", "Catacombs_12"), ("Cemetery", "Cemetery_07"),
        ("CursedPlace", "CursedPlace_01"), ("Tower", "Tower_10"), ("Castle", "Castle_06"),
    ];

    public string Name => "window";

    public void Run(BenchReport report)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("window: the published game needs a display, such as xvfb-run -a's; skipped");
            return;
        }

        var folder = Environment.GetEnvironmentVariable(PublishedVariable) is { Length: > 0 } given ? given : Publish();
        report.Add("publish_mb", SizeOf(new DirectoryInfo(folder)) / Megabyte);

        var game = Path.Join(folder, "Gloamreach");
        var starts = new List<(double Drawn, double Empty, double Megabytes)>();
        for (var i = 0; i < Starts; i++)
            starts.Add(TimeOneStart(game));

        var drawn = starts.ConvertAll(start => start.Drawn);
        drawn.Sort();
        report.Add("title_drawn_ms", drawn[Starts / 2]);
        report.Add("title_drawn_ms_max", drawn[^1]);
        report.Add("window_empty_ms_max", starts.Max(start => start.Empty));
        report.Add("title_peak_rss_mb", starts.Max(start => start.Megabytes));
        report.Add("window_peak_rss_mb", Walks.Max(walk => Walk(game, walk.Location, walk.Room)));
    }

    /// <summary>The most megabytes held by the game as it continues a journey in a room and walks about there.</summary>
    private static double Walk(string executable, string location, string room)
    {
        var data = ScriptStart.SeedDataFolder("gloamreach-bench-", location, room);

        return WithGame(executable, data, (game, window) =>
        {
            WaitForPicture(game, window);
            Run("xdotool", StartLimit, "windowfocus", "--sync", window);
            // Enter leads through the title and the first slot into the journey; then a walk either way.
            foreach (var keys in (string[][])[["key", "Return"], ["key", "Return"], ["keydown", "Right"],
                ["keyup", "Right"], ["keydown", "Left"], ["keyup", "Left"]])
            {
                Thread.Sleep(keys[0] == "keyup" ? 3000 : 1500);
                Run("xdotool", StartLimit, keys);
            }

            Thread.Sleep(3000);
            return PeakMegabytes(game);
        });
    }

    private static string Publish()
    {
        var repository = Path.GetDirectoryName(ShippedContent.AuthoredDirectory)!;
        var folder = Path.Join(repository, "artifacts", "publish", "bench");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var publish = Run("dotnet", TimeSpan.FromMinutes(10), "publish", Path.Join(repository, "src", "Desktop"), "-c",
            "Release", "-o", folder, "--verbosity", "quiet");
        if (publish.ExitCode != 0)
            throw new PlayFailure($"dotnet publish failed: {publish.Output}");
        return folder;
    }

    /// <summary>
    /// Milliseconds from the launch to the first drawn picture, and of those how long the window was empty; and the
    /// most memory held in the three seconds after.
    /// </summary>
    private static (double Drawn, double Empty, double Megabytes) TimeOneStart(string executable)
    {
        var clock = Stopwatch.StartNew();
        return WithGame(executable, Directory.CreateTempSubdirectory("gloamreach-bench-").FullName, (game, window) =>
        {
            var shown = clock.Elapsed.TotalMilliseconds;
            WaitForPicture(game, window);

            // The picture was there by the end of the capture that saw it; so the figure is never too kind.
            var drawn = clock.Elapsed.TotalMilliseconds;
            Thread.Sleep(3000);
            return (drawn, drawn - shown, PeakMegabytes(game));
        });
    }

    /// <summary>Starts the game in its window, lets the measurement have it, and ends it and its data folder.</summary>
    private static T WithGame<T>(string executable, string data, Func<Process, string, T> measure)
    {
        var start = new ProcessStartInfo(executable)
        {
            ArgumentList = { "--data-dir", data },
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new PlayFailure($"{executable} did not start");
        try
        {
            game.StandardOutput.ReadToEndAsync();
            game.StandardError.ReadToEndAsync();
            var window = Run("xdotool", StartLimit, "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}")
                .Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
                ?? throw new PlayFailure($"{executable} opened no window");
            return measure(game, window);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private static void WaitForPicture(Process game, string window)
    {
        var clock = Stopwatch.StartNew();
        while (Colours(window) < FewestColours)
        {
            if (clock.Elapsed > StartLimit || game.HasExited)
                throw new PlayFailure("the game's window stayed empty");
        }
    }

    /// <summary>The most memory that the process has held so far, as the system counts it.</summary>
    private static double PeakMegabytes(Process game)
    {
        game.Refresh();
        return game.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>The colours in a small copy of what the window shows.</summary>
    private static int Colours(string window)
    {
        var capture = Run("sh", TimeSpan.FromSeconds(20), "-c",
            $"import -window {window} -resize 25% ppm:- | identify -format %k -");
        return int.TryParse(capture.Output, out var count) ? count : 0;
    }

    private static long SizeOf(DirectoryInfo folder) =>
        folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);

    internal static (int ExitCode, string Output) Run(string name, TimeSpan limit, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var tool = Process.Start(start) ?? throw new PlayFailure($"{name} did not start");
        var printed = tool.StandardOutput.ReadToEndAsync();
        var complaint = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(limit))
        {
            tool.Kill(entireProcessTree: true);
            throw new PlayFailure($"{name} {string.Join(' ', arguments)} took over {limit.TotalSeconds} s");
        }

        return (tool.ExitCode, (printed.Result + complaint.Result).Trim());
    }
}
