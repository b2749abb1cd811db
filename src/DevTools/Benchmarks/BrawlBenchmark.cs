using System.Diagnostics;

namespace DevTools.Benchmarks;

/// <summary>Times whole frames of a <see cref="Brawl"/>, the busiest fight there can be, without drawing.</summary>
internal sealed class BrawlBenchmark : IBenchmark
{
    private const int FramesPerRound = 1800;
    private const int Rounds = 10;

    // Long enough for the pools to fill, and for the runtime to have optimised code that runs only now and then.
    private const int WarmUpRounds = 8;

    public string Name => "frame";

    public void Run(BenchReport report)
    {
        using var brawl = new Brawl();
        var times = new double[FramesPerRound];
        for (var round = 0; round < WarmUpRounds; round++)
            Play(brawl, times);

        var (killsBefore, allocatedBefore) = (brawl.Kills, GC.GetAllocatedBytesForCurrentThread());
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Play(brawl, times)).ToList();
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        // The fastest round counts, as other processes can only slow one.
        var fastest = rounds.MinBy(round => round.Mean);
        report.Add("brawl_enemies", brawl.EnemyCount);
        report.Add("brawl_kills", brawl.Kills - killsBefore);
        report.Add("brawl_ms_mean", fastest.Mean);
        report.Add("brawl_ms_p99", fastest.P99);
        report.Add("brawl_alloc_bytes", allocated / (Rounds * FramesPerRound));
    }

    private static (double Mean, double P99) Play(Brawl brawl, double[] times)
    {
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            brawl.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return (times.Average(), times[times.Length * 99 / 100]);
    }
}
