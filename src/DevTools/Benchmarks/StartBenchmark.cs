using System.Diagnostics;
using Desktop;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// Times the way to the end of the first frame, the title screen's: in a new process from its launch, and in this one
/// from the start of the game.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    /// <summary>Tells the new process to start the game once, say so, and stop.</summary>
    private const string StartsAlone = "GLOAMREACH_BENCH_START_ALONE";
    private const string ReadyLine = "ready";

    private static readonly string ProfileFolder = Path.Join(AppContext.BaseDirectory, "startup");

    public string Name => "start";

    public void Run(BenchReport report)
    {
        if (Environment.GetEnvironmentVariable(StartsAlone) is not null)
        {
            // As the game starts, with a note of what the last start compiled.
            StartupProfile.Begin(ProfileFolder);
            TimeOneStart();
            Console.WriteLine(ReadyLine);
            return;
        }

        report.Add("start_to_menu_ms", TimeColdStart());
        report.Add("first_start_ms", TimeOneStart());
        report.Add("second_start_ms", TimeOneStart());

        var loads = TimeSceneLoads();
        report.Add("scene_load_ms_median", loads[loads.Count / 2]);
        report.Add("scene_load_ms_max", loads[^1]);
    }

    /// <summary>How long each scene takes to build from its files on a first visit, shortest first.</summary>
    private static List<double> TimeSceneLoads()
    {
        using var game = new GameSession(new SessionOptions());
        var library = ContentLibrary.Current;
        var times = new List<double>();
        foreach (var name in library.SceneNames)
        {
            var clock = Stopwatch.StartNew();
            library.LoadScene(name);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return [.. times.Order()];
    }

    private static double TimeColdStart()
    {
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(StartBenchmark).Assembly.Location, "bench", "start" },
            RedirectStandardOutput = true,
            Environment = { [StartsAlone] = "1" },
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        while (process.StandardOutput.ReadLine() is { } line && line != ReadyLine)
        {
        }

        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return elapsed;
    }

    private static double TimeOneStart()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameSession(new SessionOptions());
        return clock.Elapsed.TotalMilliseconds;
    }
}
