using System.Text.Json;
using DevTools.Playing;
using DevTools.Playing.Piloting;
using DevTools.Soaking;
using Engine.Physics;

namespace DevTools.Benchmarks;

/// <summary>
/// Takes the player from room to room through the passages at their sides, with every ability: to the room least
/// often entered, and among equals the next passage each time. The player is set down a few steps from the passage
/// and runs through it.
/// </summary>
internal sealed class RoomTour(GameSession game, RandomSource dice)
{
    private const float StepsFromTheEdge = 1.5f;
    private const float Headroom = 0.9f;
    private const float SearchStep = 0.5f;
    private const float RunLimit = 4f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    private readonly Dictionary<string, int> _turns = [];
    private readonly Dictionary<string, int> _entries = [];

    /// <summary>Whether the player is on the way through a passage, up to the next room's first frame under control.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A first save that starts in a room with every ability.</summary>
    public static string SaveIn(SavePlace place) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        [nameof(SaveData.TotalPlayTime)] = ScriptStart.SecondsPlayed,
        [nameof(SaveData.LastSavedScene)] = place.Scene,
        [nameof(SaveData.LastSavedLocation)] = place.Location,
        [nameof(SaveData.UnlockedAbilities)] = PlayerAbilityController.Abilities,
    });

    /// <summary>
    /// Tries the passages in turn until one leads on, and waits for the next room to give back control; false if
    /// none leads on.
    /// </summary>
    public bool Leave()
    {
        var room = SceneLoader.ActiveScene;
        var passages = FindPassages();
        var turn = _turns[room.Name] = _turns.GetValueOrDefault(room.Name) + 1;
        var order = Enumerable.Range(0, passages.Count)
            .OrderBy(i => _entries.GetValueOrDefault(passages[i].Target))
            .ThenBy(i => (i - turn + passages.Count) % passages.Count);
        foreach (var i in order)
        {
            TryRun(passages[i]);
            if (SceneLoader.ActiveScene == room)
                continue;

            _entries[SceneLoader.ActiveScene.Name] = _entries.GetValueOrDefault(SceneLoader.ActiveScene.Name) + 1;
            return true;
        }

        return false;
    }

    private void TryRun((Vector2 Feet, int Direction, string Target) passage)
    {
        var view = PlayerView.Current ?? throw new PlayFailure("there is no player");
        view.Player.Transform.Position = passage.Feet + Vector2.Up * view.HalfSize.Y;
        try
        {
            IsRunning = true;
            new Pilot(game, RunLimit).Leave(passage.Direction);
            IsRunning = false;
        }
        catch (PlayFailure)
        {
            // Something in the way, or something that hurts: the player gets up again and tries the next.
            IsRunning = false;
            new ControlProof(game, dice).Run();
        }
    }

    /// <summary>Where to stand for each side passage to another room, and which way to run.</summary>
    private static List<(Vector2 Feet, int Direction, string Target)> FindPassages()
    {
        var found = new List<(Vector2, int, string)>();
        if (RoomLookup.Current is not { } room)
            return found;

        foreach (var tile in room.TileData)
        {
            foreach (var (side, direction) in new[] { (RoomPassagePlacement.Left, -1), (RoomPassagePlacement.Right, 1) })
            {
                if (room.GetPassageDataFromId(tile.Id, side) is not { IsTargetRoomDataValid: true } passage
                    || passage.PassageDestination == RoomPassageDestination.WorldMap)
                    continue;

                var x = direction > 0 ? tile.Bounds.Max.X - StepsFromTheEdge : tile.Bounds.Min.X + StepsFromTheEdge;
                if (FindFooting(x, tile.Bounds) is { } y)
                    found.Add((new Vector2(x, y), direction, passage.TargetScene!));
            }
        }

        return found;
    }

    /// <summary>The lowest floor along a column of the tile with room above it for the player.</summary>
    private static float? FindFooting(float x, Bounds tile)
    {
        for (var y = tile.Min.Y + SearchStep; y < tile.Max.Y - 2f; y += SearchStep)
        {
            var isFree = Overlap.Box(new Vector2(x, y + 1f), new Vector2(Headroom, 2f * Headroom), Ground) is null;
            if (isFree && Cast.Ray(new Vector2(x, y + 0.1f), Vector2.Down, SearchStep, Ground).Collider is not null)
                return y;
        }

        return null;
    }
}
