using System.Diagnostics;
using DevTools.Playing;
using Orvex.Messaging;

namespace DevTools.Benchmarks;

/// <summary>
/// Runs through 500 passages in the Thornwood, which has the most rooms, and looks for what the changes leave
/// behind: more objects, listeners or memory than the same room held before them.
/// </summary>
internal sealed class RoomChangeBenchmark : IBenchmark
{
    private const int Changes = 500;
    private const string Start = "Thornwood_01";
    private const string Location = "Thornwood";

    public string Name => "rooms";

    public void Run(BenchReport report)
    {
        // In a new process, so that the first visits are first for the code and the files too.
        if (!AheadCompiled.IsRunning(Name))
        {
            AheadCompiled.Run(Name);
            return;
        }

        var (longest, longestLater) = (0.0, 0.0);
        long allocated = 0;
        var isCounting = false;
        var isTiming = false;
        RoomTour? tour = null;
        using var game = new GameSession(new SessionOptions
        {
            Room = Start,
            StartSave = RoomTour.SaveIn(new SavePlace(Start, Location)),
            AfterFrame = session =>
            {
                if (tour?.IsRunning != true)
                    return;
                if (isTiming)
                    longest = Math.Max(longest, session.LastFrameTime.TotalMilliseconds);
                if (!isCounting)
                    return;
                allocated += session.LastFrameAllocated;
                longestLater = Math.Max(longestLater, session.LastFrameTime.TotalMilliseconds);
            },
        });
        tour = new RoomTour(game, new RandomSource(SessionOptions.UsualSeed));

        // Every room once, so that what is loaded once for the run is in the first count. The longest frame counts
        // those first visits too.
        isTiming = true;
        for (var change = 0; change < 2 * Changes / 10; change++)
            tour.Leave();
        var before = Census.Take();
        var room = SceneLoader.ActiveScene.Name;

        var changes = 0;
        isCounting = true;
        while (changes < Changes || SceneLoader.ActiveScene.Name != room)
        {
            if (!tour.Leave())
                throw new PlayFailure($"no way on from {SceneLoader.ActiveScene.Name}");
            changes++;
        }

        isCounting = false;
        var after = Census.Take();
        report.Add("room_changes", changes);
        report.Add("room_change_ms_max", longest);
        report.Add("room_change_later_ms_max", longestLater);
        report.Add("room_change_alloc_kb", allocated / 1024.0 / changes);
        report.Add("room_change_objects_growth", after.Objects - before.Objects);
        report.Add("room_change_listeners_growth", after.Listeners - before.Listeners);
        report.Add("room_change_memory_growth_mb", after.MemoryMb - before.MemoryMb);
        report.Add("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
    }

    private readonly record struct Census(int Objects, int Listeners, double MemoryMb)
    {
        public static Census Take()
        {
            var objects = 0;
            foreach (var scene in SceneLoader.LoadedScenes)
            {
                foreach (var root in scene.RootObjects)
                    objects += CountBelow(root.Transform);
            }

            var memory = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
            return new Census(objects, EventMessenger.Instance.ListenerCount, memory);
        }

        private static int CountBelow(Transform transform)
        {
            var count = 1;
            foreach (var child in transform.Children)
                count += CountBelow(child);
            return count;
        }
    }
}
