using DevTools.Playing;

namespace DevTools.Benchmarks;

/// <summary>The time and memory that each frame of a run took, and the rooms that they were spent in.</summary>
internal sealed class FrameTally
{
    /// <summary>What a frame may take at 60 frames a second.</summary>
    private const double Budget = 1000.0 / 60;

    private readonly List<double> _times = [];
    private readonly List<long> _allocations = [];

    public HashSet<string> Rooms { get; } = [];

    /// <summary>For <see cref="SessionOptions.AfterFrame"/>.</summary>
    public void Count(GameSession game)
    {
        // The first frame starts the game.
        if (game.Frames == 1)
            return;

        _times.Add(game.LastFrameTime.TotalMilliseconds);
        _allocations.Add(game.LastFrameAllocated);
        Rooms.Add(SceneLoader.ActiveScene.Name);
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
}
