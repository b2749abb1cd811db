/*
 * Checks the log that DesignEventLog keeps as lines of JSON in a folder. The tests send events and
 * read the files back through Lines and Events, the latter keeping only what parses. With
 * inBackground false, files are read straight after Send; with it true, the log is closed first,
 * or the disk hangs and only the sender's progress counts. Healthy, failing and hanging disks are
 * played by different IFolder implementations.
 */
using System.Text;
using System.Text.Json;
using Desktop.Services;
using Engine.Storage;

namespace Desktop.Tests.Services;

public sealed class DesignEventLogTests
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Each_event_is_a_line_of_json_with_its_time_and_a_value_only_when_it_has_one()
    {
        var folder = new MemoryFolder();
        using var log = new DesignEventLog(folder, () => Noon, inBackground: false);

        log.Send("save:slot:create:1", null);
        log.Send("milestone:boss:killed:Rhino", 77.5f);
        // NaN has no form in JSON, so this event is expected without a value, just like one sent
        // with null.
        log.Send("exploration:fresco:parts_placed", float.NaN);

        Assert.Equal(
            [("save:slot:create:1", null), ("milestone:boss:killed:Rhino", 77.5f), ("exploration:fresco:parts_placed", null)],
            Events(folder, DesignEventLog.FileName));
        using var first = JsonDocument.Parse(Lines(folder, DesignEventLog.FileName)[0]);
        Assert.Equal(Noon, first.RootElement.GetProperty("utc").GetDateTime().ToUniversalTime());
    }

    [Fact]
    public void Old_events_give_way_so_that_the_log_stays_within_its_files()
    {
        var folder = new MemoryFolder();
        const int Sent = 8_000;
        // The padding alone makes 8,000 * 200 = 1.6 million bytes, so that old events have to be
        // dropped.
        var room = new string('x', 200);
        using (var log = new DesignEventLog(folder, () => Noon, inBackground: false))
        {
            for (var i = 0; i < Sent / 2; i++)
                log.Send($"gameplay:wallcrack:Catacombs:{room}", i);
        }

        // A new run goes on with the newest file, as full as it was.
        using (var log = new DesignEventLog(folder, () => Noon, inBackground: false))
        {
            for (var i = Sent / 2; i < Sent; i++)
                log.Send($"gameplay:wallcrack:Catacombs:{room}", i);
        }

        // Index 0 names the newest file and the highest index the oldest, which is why the names
        // are reversed below to read the events in the order they were sent.
        var names = Enumerable.Range(0, DesignEventLog.MaxFileCount).Select(DesignEventLog.FileNameOf).ToArray();
        Assert.Equal(names.Order(StringComparer.Ordinal), folder.List());
        Assert.All(names, name => Assert.InRange(folder.Read(name).Length, 1, DesignEventLog.MaxFileBytes));

        // What is kept runs without a gap up to the last event, oldest file first.
        var kept = names.Reverse().SelectMany(name => Events(folder, name)).Select(sent => (int)sent.Value!).ToArray();
        // Values are the running numbers of the events, so a gap, a repeat or a lost tail breaks
        // the range. If 3,000 were kept, they would have to be 5,000 to 7,999.
        Assert.Equal(Enumerable.Range(Sent - kept.Length, kept.Length), kept);
        Assert.True(kept.Length > Sent / 10, $"only {kept.Length} events were kept");
    }

    [Fact]
    public void A_failing_disk_loses_the_events_it_refused_and_breaks_no_later_line()
    {
        var folder = new FlakyFolder(new MemoryFolder());
        using var log = new DesignEventLog(folder, () => Noon, inBackground: false);
        log.Send("player:stat:health:level_2", 1f);

        // From here every change to the folder fails, until a Failure that returns null lets
        // changes through again.
        folder.FailEveryChange();
        log.Send("player:stat:health:level_3", 1f);
        folder.Failure = _ => null;
        log.Send("player:stat:health:level_4", 1f);

        var lines = Lines(folder, DesignEventLog.FileName);
        // The refused write leaves a broken piece behind. It must stand on a line of its own,
        // giving three lines of which two parse; joined to level_4 it would spoil that event too.
        Assert.Equal(3, lines.Length);
        Assert.Equal(
            [("player:stat:health:level_2", 1f), ("player:stat:health:level_4", 1f)],
            Events(folder, DesignEventLog.FileName));
    }

    [Fact]
    public void A_run_that_ended_in_the_middle_of_a_line_does_not_break_the_first_line_of_the_next()
    {
        var folder = new MemoryFolder();
        // The file ends without a line break. The log has to start a new line before its first
        // event, or both would merge into one line that does not parse.
        folder.Write(DesignEventLog.FileName, [.. "{\"utc\":\"2026-03-01T12:00:00Z\",\"id\":\"save:sl"u8]);
        using var log = new DesignEventLog(folder, () => Noon, inBackground: false);

        log.Send("save:slot:create:0", null);

        Assert.Equal([("save:slot:create:0", null)], Events(folder, DesignEventLog.FileName));
    }

    [Fact]
    public async Task A_disk_that_hangs_never_holds_up_the_sender_nor_the_closing()
    {
        var release = new ManualResetEventSlim();
        var folder = new HangingFolder(release);
        var sending = Task.Run(() =>
        {
            // The log is disposed inside the task, so the ten seconds cover closing it as well as
            // the 10,000 sends. Neither may wait for a write, since the folder is not released
            // until after the check.
            using var log = new DesignEventLog(folder, () => Noon, inBackground: true);
            for (var i = 0; i < 10_000; i++)
                log.Send("gameplay:resurrection_herb:buy", 1f);
        });

        var finished = await Task.WhenAny(sending, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(finished == sending, "sending waited for the disk");
        release.Set();
    }

    [Fact]
    public void Events_sent_from_the_game_reach_the_disk_in_their_order()
    {
        var folder = new MemoryFolder();
        // Leaving this block closes the log, and the events are read only after that. Closing must
        // therefore write out whatever is still waiting when the disk answers.
        using (var log = new DesignEventLog(folder, () => Noon, inBackground: true))
        {
            for (var i = 0; i < 100; i++)
                log.Send("exploration:chest:open:Crypt_1", i);
        }

        Assert.Equal(Enumerable.Range(0, 100), Events(folder, DesignEventLog.FileName).Select(sent => (int)sent.Value!));
    }

    /// <summary>
    /// Empty entries are dropped, so the final line break and blank lines do not count as lines.
    /// </summary>
    private static string[] Lines(IFolder folder, string name) =>
        Encoding.UTF8.GetString(folder.Read(name)).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The events of a file, as a reader would take them: lines that do not parse are passed over.</summary>
    private static List<(string Id, float? Value)> Events(IFolder folder, string name)
    {
        var events = new List<(string, float?)>();
        foreach (var line in Lines(folder, name))
        {
            try
            {
                using var json = JsonDocument.Parse(line);
                var root = json.RootElement;
                var value = root.TryGetProperty("value", out var number) ? number.GetSingle() : (float?)null;
                // A line that parses but has no id throws KeyNotFoundException, which is not
                // caught here and fails the test; only broken JSON is passed over.
                events.Add((root.GetProperty("id").GetString()!, value));
            }
            catch (JsonException)
            {
                // Half a line, from a write that failed.
            }
        }

        return events;
    }

    /// <summary>A folder on a disk that stopped answering: every change waits until it is released.</summary>
    private sealed class HangingFolder(ManualResetEventSlim release) : IFolder
    {
        private readonly MemoryFolder _files = new();

        public IEnumerable<string> List() => _files.List();

        public bool Exists(string name) => _files.Exists(name);

        public byte[] Read(string name) => _files.Read(name);

        public void Write(string name, byte[] bytes) => Hang(() => _files.Write(name, bytes));

        public void Append(string name, byte[] bytes) => Hang(() => _files.Append(name, bytes));

        public void Move(string from, string to) => Hang(() => _files.Move(from, to));

        public void Delete(string name) => Hang(() => _files.Delete(name));

        /// <summary>
        /// The wait comes before the change, so nothing lands in the files while the disk hangs.
        /// Once set, the event stays set and later changes pass straight through. Reading and
        /// listing do not wait.
        /// </summary>
        private void Hang(Action change)
        {
            release.Wait();
            change();
        }
    }
}
