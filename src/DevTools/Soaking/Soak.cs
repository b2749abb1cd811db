using System.Text.Json;
using Desktop;
using DevTools.Playing;
using Engine.Assets;
using Engine.Hosting;

namespace DevTools.Soaking;

/// <summary>
/// Plays at random, in stints that each start afresh in the next room, with their own abilities, spell and frame
/// rate. The same seed plays the same stints.
/// </summary>
/// <param name="options">Its room is the beginning of the names of the rooms to start in.</param>
public sealed class Soak(SessionOptions options)
{
    private const float SecondsPerMinute = 60f;
    private const float LongestStint = 120f;

    /// <summary>Seconds of random input between two proofs that the player can still be steered.</summary>
    private const float BoutLength = 20f;
    private const float AbilityChance = 0.7f;

    /// <summary>What a rest point shows on the map.</summary>
    private const string RestSign = "maps/Rest";

    private static readonly int[] FrameRates = [30, 60, 60, 144];

    private readonly RandomSource _dice = new(options.Seed);
    private readonly SoakTally _tally = new();
    private readonly ContentLibrary _content =
        ShippedGame.SetUp(new WindowlessHost(), options.ExtraContent).Content.Library;

    /// <exception cref="PlayFailure">Something broke; the message names the stint, the frame and the state.</exception>
    public SoakTally Run(float minutes)
    {
        var rooms = FindRooms();
        var end = minutes * SecondsPerMinute;
        for (var turn = _dice.Range(0, rooms.Count); _tally.Seconds < end; turn++)
            RunStint(rooms[turn % rooms.Count], Math.Min(end, _tally.Seconds + LongestStint));
        return _tally;
    }

    private List<Stint> FindRooms()
    {
        List<Stint> rooms = [];
        foreach (var name in _content.Names<LocationFile>())
        {
            var location = _content.Load<LocationFile>(name);
            var (place, rest) = (Path.GetFileName(name), RestOf(location));
            rooms.AddRange(
                from room in location.Rooms
                where room.Name.StartsWith(options.Room ?? "", StringComparison.Ordinal)
                select new Stint(new(room.Name, place), new((HasRest(room) ? room : rest ?? room).Name, place)));
        }

        rooms.Sort((one, other) => string.CompareOrdinal(one.Start.Scene, other.Start.Scene));
        return rooms.Count > 0 ? rooms : throw new PlayFailure($"there is no room '{options.Room}'");
    }

    /// <summary>The location's first room, by name, that has a rest in it.</summary>
    internal static RoomFile? RestOf(LocationFile location) => location.Rooms.Where(HasRest).MinBy(room => room.Name);

    internal static bool HasRest(RoomFile room) =>
        room.Placements.Any(placed => placed.Entry.MapSign?.AsText() == RestSign);

    private void RunStint(Stint start, double end)
    {
        var watchdog = new Watchdog();
        var abilities = PlayerAbilityController.Abilities.Where(_ => _dice.Value < AbilityChance).ToList();
        var stint = options with
        {
            Seed = _dice.Range(0, int.MaxValue),
            Fps = _dice.Pick(FrameRates),
            Room = start.Start.Scene,
            StartSave = WriteSave(start.Saved, abilities),
            AfterFrame = game =>
            {
                options.AfterFrame?.Invoke(game);
                _tally.Count(game);
                watchdog.Inspect(game);
            },
        };

        _tally.Stints++;
        using var game = new GameSession(stint);
        try
        {
            Play(game, end);
        }
        catch (PlayFailure failure)
        {
            game.SaveShot("soak-failed");
            throw new PlayFailure(
                $"stint {_tally.Stints} from {start.Start.Scene} at {stint.Fps} fps with [{string.Join(' ', abilities)}]: "
                + $"{failure.Message} ({game.Describe()}, page {game.Page?.GetType().Name ?? "none"})",
                failure.InnerException);
        }
    }

    private void Play(GameSession game, double end)
    {
        var masher = new ButtonMasher(game, _dice);
        while (_tally.Seconds < end && !game.IsOnTitleScreen)
        {
            var endOfBout = Math.Min(end, _tally.Seconds + BoutLength);
            while (_tally.Seconds < endOfBout && !game.IsOnTitleScreen)
                masher.Act();

            masher.LetGo();
            new ControlProof(game, _dice).Run();
        }
    }

    /// <param name="saved">A journey is saved only at a rest, and a death goes on from there.</param>
    private string WriteSave(SavePlace saved, List<string> abilities)
    {
        var spell = _content.Load<PlayerMagicSpell>(_dice.Pick([.. _content.Names<PlayerMagicSpell>()]));
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            [nameof(SaveData.TotalPlayTime)] = ScriptStart.SecondsPlayed,
            [nameof(SaveData.LastSavedScene)] = saved.Scene,
            [nameof(SaveData.LastSavedLocation)] = saved.Location,
            [nameof(SaveData.UnlockedAbilities)] = abilities,
            [nameof(SaveData.PlayerSpells)] = new[] { new { id = spell.Id, level = spell.GetTotalLevel() } },
            [nameof(SaveData.CurrentPlayerSpell)] = spell.Id,
        });
    }

    /// <summary>
    /// A stint begins in its room as if the journey went on there, but was saved at a rest of the same location: a
    /// room whose air kills before a key is pressed, such as the plague vault without its mask, would otherwise take
    /// every death straight back into it.
    /// </summary>
    private readonly record struct Stint(SavePlace Start, SavePlace Saved);
}
