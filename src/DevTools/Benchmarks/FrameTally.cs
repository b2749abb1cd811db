using System.Runtime;
using DevTools.Playing;

namespace DevTools.Benchmarks;

/// <summary>
/// The time and memory that each frame of a run took, and the rooms that they were spent in. A frame over budget is
/// told on the error stream with what it was made of: the methods compiled in it, the time spent compiling, and the
/// collections that fell into it with their pauses.
/// </summary>
internal sealed class FrameTally
{
    /// <summary>What a frame may take at 60 frames a second.</summary>
    private const double Budget = 1000.0 / 60;

    private readonly List<double> _times = [];
    private readonly List<long> _allocations = [];
    private Costs _before = Costs.Now();

    public HashSet<string> Rooms { get; } = [];

    /// <summary>For <see cref="SessionOptions.AfterFrame"/>.</summary>
    public void Count(GameSession game)
    {
        var now = Costs.Now();
        var spent = now - _before;
        _before = now;

        // The first frame starts the game.
        if (game.Frames == 1)
            return;

        var time = game.LastFrameTime.TotalMilliseconds;
        _times.Add(time);
        _allocations.Add(game.LastFrameAllocated);
        Rooms.Add(SceneLoader.ActiveScene.Name);
        if (time > Budget)
        {
            Console.Error.WriteLine(FormattableString.Invariant(
                $"frame {game.Frames} in {SceneLoader.ActiveScene.Name}: {time:0.0} ms, {game.LastFrameAllocated / 1024} KB, compiled {spent.Methods} methods in {spent.CompileMs:0.0} ms, collections {spent.Gen0}/{spent.Gen1}/{spent.Gen2} pausing {spent.PauseMs:0.0} ms"));
        }
    }

    public void Report(BenchReport report, string prefix)
    {
        _times.Sort();
        report.Add($"{prefix}_rooms", Rooms.Count);
        report.Add($"{prefix}_count", _times.Count);
        report.Add($"{prefix}_ms_mean", _times.Average());
        report.Add($"{prefix}_ms_p99", _times[_times.Count * 99 / 100]);
        report.Add($"{prefix}_ms_max", _times[^1]);
        report.Add($"{prefix}s_over_16ms", _times.Count(time => time > Budget));
        report.Add($"{prefix}_alloc_bytes", _allocations.Average());

        // Most frames are of steady play; the mean also carries the loads of rooms and of what is first seen.
        _allocations.Sort();
        report.Add($"{prefix}_alloc_bytes_median", _allocations[_allocations.Count / 2]);
    }

    /// <summary>What the process has spent so far on compiling and collecting, whose differences tell a frame's.</summary>
    private readonly record struct Costs(long Methods, double CompileMs, int Gen0, int Gen1, int Gen2, double PauseMs)
    {
        public static Costs Now() => new(
            JitInfo.GetCompiledMethodCount(currentThread: true),
            JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            GC.GetTotalPauseDuration().TotalMilliseconds);

        public static Costs operator -(Costs after, Costs before) => new(
            after.Methods - before.Methods, after.CompileMs - before.CompileMs, after.Gen0 - before.Gen0,
            after.Gen1 - before.Gen1, after.Gen2 - before.Gen2, after.PauseMs - before.PauseMs);
    }
}
