using System.Diagnostics;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>Times the way to the end of the first frame. Run it alone for a start as cold as a player's.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public void Run(BenchReport report)
    {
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

    private static double TimeOneStart()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameSession(new SessionOptions());
        return clock.Elapsed.TotalMilliseconds;
    }
}
