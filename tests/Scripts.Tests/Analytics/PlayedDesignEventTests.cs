/*
 * Runs whole play scripts and compares the design events in their log with a table, in order.
 * Values that depend on the course of play cannot be given exactly, so two negative markers in the
 * table select a range check instead. Read adds to each event the seconds since the host's start
 * date, and those give the bounds of the ranges.
 */
using System.Text.Json;
using Desktop.Services;
using DevTools.Playing;
using Engine.Hosting;

namespace Scripts.Tests.Analytics;

/// <summary>Plays real scripts through the device input alone and reads back the design events that they left on the disk.</summary>
public sealed class PlayedDesignEventTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-events-");

    /// <summary>Stands for the whole seconds played when the event was sent.</summary>
    private const float PlayTime = -1f;

    /// <summary>Stands for the seconds that a fight lasted, which began after the script did.</summary>
    private const float FightTime = -2f;

    /// <summary>A script that begins in a room, rather than on the title screen, has a minute played already.</summary>
    private const int PlayedBefore = 60;

    /// <summary>
    /// Each row names a script and the full list of its events; a null value means that the event
    /// is sent without one.
    /// </summary>
    public static TheoryData<string, (string Id, float? Value)[]> Plays => new()
    {
        {
            "road/keys.play",
            [("save:slot:create:1", null), ("player:stat:health:level_2", 1f)]
        },
        {
            "shops-keys.play",
            [
                ("player:sword:level_2", 1f),
                ("gameplay:resurrection_herb:buy", 1f),
                ("exploration:quest:completed:WindChime", 1f),
                ("exploration:quest:completed:SafeRoad", 1f),
                ("milestone:all_quests_completed", PlayTime),
            ]
        },
        {
            "rhino.play",
            [
                ("milestone:boss:killed:Rhino", FightTime),
                ("snapshot:boss_kill:Rhino:death_count", 0f),
                ("snapshot:boss_kill:Rhino:health:level_1", null),
                ("snapshot:boss_kill:Rhino:power:level_1", null),
                ("snapshot:boss_kill:Rhino:magic:level_1", null),
                ("snapshot:boss_kill:Rhino:sword:level_1", null),
                ("snapshot:boss_kill:Rhino:magic_spell:", 1f),
            ]
        },
    };

    /// <summary>
    /// The log has been read by the end of the test, so the directory can go.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_play_leaves_the_design_events_of_what_was_done_with_their_values(
        string script, (string Id, float? Value)[] expected)
    {
        PlayScript.Load(Path.Join(ShippedPlayTests.Folder, script)).Run(new() { DataDirectory = _data.FullName });

        var sent = Read();
        // Comes before the pairing because Zip stops at the shorter list, so a missing or an extra
        // event would otherwise go unnoticed.
        Assert.Equal(expected.Select(e => e.Id), sent.Select(s => s.Id));
        foreach (var ((_, value), (id, sentValue, since)) in expected.Zip(sent))
        {
            // A null is equal to neither marker, so events without a value reach the exact
            // comparison further down.
            if (value == FightTime)
            {
                // The fight must have lasted ten seconds or more, and less than the whole script
                // by at least one, as it began later. A value measured from the start of the game
                // would thus be too large.
                Assert.InRange(sentValue!.Value, 10f, since - 1f);
                continue;
            }

            if (value != PlayTime)
            {
                Assert.Equal(value, sentValue);
                continue;
            }

            Assert.NotNull(sentValue);
            // With an event sent 30.4 seconds in, the value may lie between 89 and 90.4: the
            // minute played before plus the seconds since, with one second of slack below.
            Assert.InRange(sentValue.Value, PlayedBefore + Math.Floor(since) - 1, PlayedBefore + since);
            // The range alone would let a fraction through; play time is reported in whole
            // seconds.
            Assert.Equal(sentValue.Value, MathF.Round(sentValue.Value));
        }
    }

    private List<(string Id, float? Value, double Since)> Read()
    {
        // The time stamps follow the host's clock, so they are measured from its start date and
        // not from the time of day.
        var start = WindowlessHost.StartDate;
        var events = new List<(string Id, float? Value, double Since)>();
        foreach (var line in File.ReadAllLines(Path.Join(_data.FullName, DesignEventLog.FileName)))
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            var value = root.TryGetProperty("value", out var number) ? number.GetSingle() : (float?)null;
            // Converted to UTC before subtracting, so that the local time zone does not shift the
            // result.
            var since = (root.GetProperty("utc").GetDateTime().ToUniversalTime() - start).TotalSeconds;
            events.Add((root.GetProperty("id").GetString()!, value, since));
        }

        return events;
    }
}
