using System.Diagnostics;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// The game as a player gets it: the size of what <c>dotnet publish</c> makes, and how long the published executable
/// takes from its launch to the first picture of the title screen in its window, each time with a new data folder,
/// as at a first start. Needs a display, such as xvfb-run -a's; without one it measures nothing. A published folder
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

        var starts = new List<(double Drawn, double Empty)>();
        for (var i = 0; i < Starts; i++)
            starts.Add(TimeOneStart(Path.Join(folder, "Gloamreach")));

        var drawn = starts.ConvertAll(start => start.Drawn);
        drawn.Sort();
        report.Add("title_drawn_ms", drawn[Starts / 2]);
        report.Add("title_drawn_ms_max", drawn[^1]);
        report.Add("window_empty_ms_max", starts.Max(start => start.Empty));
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

    /// <summary>Milliseconds from the launch to the first drawn picture, and of those how long the window was empty.</summary>
    private static (double Drawn, double Empty) TimeOneStart(string executable)
    {
        var data = Directory.CreateTempSubdirectory("gloamreach-bench-").FullName;
        var start = new ProcessStartInfo(executable)
        {
            ArgumentList = { "--data-dir", data },
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new PlayFailure($"{executable} did not start");
        try
        {
            game.StandardOutput.ReadToEndAsync();
            game.StandardError.ReadToEndAsync();
            var window = Run("xdotool", StartLimit, "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}")
                .Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
                ?? throw new PlayFailure($"{executable} opened no window");
            var shown = clock.Elapsed.TotalMilliseconds;
            while (Colours(window) < FewestColours)
            {
                if (clock.Elapsed > StartLimit || game.HasExited)
                    throw new PlayFailure("the game's window stayed empty");
            }

            // The picture was there by the end of the capture that saw it; so the figure is never too kind.
            var drawn = clock.Elapsed.TotalMilliseconds;
            return (drawn, drawn - shown);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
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

    private static (int ExitCode, string Output) Run(string name, TimeSpan limit, params string[] arguments)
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
