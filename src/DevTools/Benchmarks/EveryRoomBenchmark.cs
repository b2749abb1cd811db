using Desktop;
using DevTools.Playing;
using DevTools.Soaking;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// Plays in every shipped room without drawing: random play in each room, then on through the next passage, in one
/// run per location. Times every frame, room changes, deaths and menus included.
/// </summary>
internal sealed class EveryRoomBenchmark : IBenchmark
{
    private const int Seed = 7;
    private const float PlayPerRoom = 8f;
    private const int VisitsPerRoom = 2;

    public string Name => "frame";

    public void Run(BenchReport report)
    {
        // Each room has code of its own that the runtime compiles, and later optimises, on its first frames.
        Play(new FrameTally(), Seed + 1);

        var frames = new FrameTally();
        Play(frames, Seed);
        frames.Report(report, "tour");
    }

    private static void Play(FrameTally frames, int seed)
    {
        var library = ContentLibrary.OpenShipped(ShippedGame.Assemblies);
        foreach (var name in library.Names<LocationFile>().Order())
        {
            var location = library.Load<LocationFile>(name);
            var rooms = location.Rooms.Select(room => room.Name).Order().ToList();
            rooms.Remove(location.DefaultRoom.Text);
            rooms.Insert(0, location.DefaultRoom.Text);
            var place = Path.GetFileName(name);
            var rest = Soak.RestOf(location);

            // A room that no passage at the side leads to gets a run of its own.
            foreach (var room in rooms.Where(room => !frames.Rooms.Contains(room)).ToList())
            {
                var unseen = rooms.Count(other => !frames.Rooms.Contains(other));
                var saved = rest is not null && !Soak.HasRest(location.Rooms.First(file => file.Name == room))
                    ? rest.Name
                    : room;
                Tour(frames, seed, new SavePlace(room, place), new SavePlace(saved, place), unseen * VisitsPerRoom);
            }
        }
    }

    /// <param name="saved">
    /// Where the journey was last saved: a rest of the same location, as a player's always is, so that a death in a
    /// room whose air kills, such as the plague vault without its mask, goes on from outside it.
    /// </param>
    private static void Tour(FrameTally frames, int seed, SavePlace start, SavePlace saved, int visits)
    {
        using var game = new GameSession(new SessionOptions
        {
            Seed = seed,
            Room = start.Scene,
            StartSave = RoomTour.SaveIn(saved),
            AfterFrame = frames.Count,
        });
        var dice = new RandomSource(seed);
        var (masher, tour) = (new ButtonMasher(game, dice), new RoomTour(game, dice));
        try
        {
            for (var visit = 0; visit < visits && !game.IsOnTitleScreen; visit++)
            {
                var end = game.Frames + PlayPerRoom / game.FrameTime;
                while (game.Frames < end)
                    masher.Act();
                masher.LetGo();
                new ControlProof(game, dice).Run();
                if (game.IsOnTitleScreen || !tour.Leave())
                    return;
            }
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure(
                $"the tour from {start.Scene} (seed {seed}): {failure.Message} ({game.Describe()}, page "
                + $"{game.Page?.GetType().Name ?? "none"})",
                failure.InnerException);
        }
    }
}
