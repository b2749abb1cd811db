using System.Diagnostics;
using DevTools.Playing;

namespace DevTools.Benchmarks;

/// <summary>Times the way to the end of the first frame. Run it alone for a start as cold as a player's.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    public string Name => "start";

    public void Run(BenchReport report)
    {
        report.Add("first_start_ms", TimeOneStart());
        report.Add("second_start_ms", TimeOneStart());
    }

    private static double TimeOneStart()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameSession(new SessionOptions());
        return clock.Elapsed.TotalMilliseconds;
    }
}
