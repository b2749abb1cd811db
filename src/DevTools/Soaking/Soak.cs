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

    private List<SavePlace> FindRooms()
    {
        List<SavePlace> rooms =
        [
            .. from location in _content.Names<LocationFile>()
               from room in _content.Load<LocationFile>(location).Rooms
               where room.Name.StartsWith(options.Room ?? "", StringComparison.Ordinal)
               orderby room.Name
               select new SavePlace(room.Name, Path.GetFileName(location)),
        ];
        return rooms.Count > 0 ? rooms : throw new PlayFailure($"there is no room '{options.Room}'");
    }

    private void RunStint(SavePlace start, double end)
    {
        var watchdog = new Watchdog();
        var abilities = PlayerAbilityController.Abilities.Where(_ => _dice.Value < AbilityChance).ToList();
        var stint = options with
        {
            Seed = _dice.Range(0, int.MaxValue),
            Fps = _dice.Pick(FrameRates),
            Room = start.Scene,
            StartSave = WriteSave(start, abilities),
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
                $"stint {_tally.Stints} from {start.Scene} at {stint.Fps} fps with [{string.Join(' ', abilities)}]: "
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

    private string WriteSave(SavePlace start, List<string> abilities)
    {
        var spell = _content.Load<PlayerMagicSpell>(_dice.Pick([.. _content.Names<PlayerMagicSpell>()]));
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            [nameof(SaveData.TotalPlayTime)] = ScriptStart.SecondsPlayed,
            [nameof(SaveData.LastSavedScene)] = start.Scene,
            [nameof(SaveData.LastSavedLocation)] = start.Location,
            [nameof(SaveData.UnlockedAbilities)] = abilities,
            [nameof(SaveData.PlayerSpells)] = new[] { new { id = spell.Id, level = spell.GetTotalLevel() } },
            [nameof(SaveData.CurrentPlayerSpell)] = spell.Id,
        });
    }
}
