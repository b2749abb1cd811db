/*
 * Checks that SafeFolder keeps saved content whole when a write, a grouped write or a delete
 * breaks off partway. Prepare lays out the files on a MemoryFolder, a FlakyFolder around it fails
 * the changes that CutAt picks, and the outcome is read through a new SafeFolder on the bare disk,
 * as after a restart. Counting cut upwards moves the failure from one change to the next. Other
 * tests cover damaged files, a real directory and preferences.
 */
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SafeFolderTests : EngineTest
{
    private const string File = "Save.json";
    /// <summary>
    /// JSON that breaks off inside a string, as a half-written file would.
    /// </summary>
    private const string Damage = "{\"Text\":\"to";

    private readonly MemoryFolder _disk = new();

    /// <summary>What lies on the disk beforehand: the file, its previous version, and what they read as.</summary>
    public static TheoryData<string?, string?, string?, bool> Beginnings => new()
    {
        { null, null, null, true },
        { Json("old"), Json("older"), "old", true },
        { null, Json("old"), "old", true },
        { Damage, Json("old"), "old", true },
        { null, null, null, false },
        { Json("old"), Json("older"), "old", false },
        { Damage, Json("old"), "old", false },
    };

    [Theory]
    [MemberData(nameof(Beginnings))]
    public void A_write_cut_off_at_any_point_leaves_the_old_or_the_new_content(
        string? current, string? previous, string? old, bool crashes)
    {
        for (var cut = 0; ; cut++)
        {
            var disk = Prepare(new MemoryFolder(), current, previous);
            var flaky = new FlakyFolder(disk) { Failure = CutAt(cut, crashes) };

            var failure = Record.Exception(() => new SafeFolder(flaky).WriteJson(File, new Note { Text = "new" }));

            // A write that reports success must read as new and one that throws as old, which is
            // null if nothing was there before.
            Assert.Equal(failure == null ? "new" : old, TextOn(disk));
            Assert.True(failure is null or IOException or OperationCanceledException);
            // Damaged bytes must survive under some name at whatever point the write stops, and
            // must not turn up if there were none.
            Assert.Equal(current == Damage, disk.List().Any(name => disk.Read(name).SequenceEqual(Bytes(Damage))));
            // Going on to cut 6 keeps a single failure that the write gets over from ending the
            // test before later changes are tried. By then the write must succeed.
            if (cut > 5)
            {
                Assert.Null(failure);
                return;
            }
        }
    }

    [Fact]
    public void Files_written_together_and_cut_off_at_any_point_are_all_old_or_all_new_once_opened_again()
    {
        for (var cut = 0; ; cut++)
        {
            var disk = new MemoryFolder();
            new SafeFolder(disk).WriteTogether([(File, Bytes(Json("old"))), ("Meta.json", Bytes(Json("old meta")))]);
            var flaky = new FlakyFolder(disk) { Failure = CutAt(cut, crashes: true) };

            var failure = Record.Exception(() => new SafeFolder(flaky).WriteTogether(
                [(File, Bytes(Json("new"))), ("Meta.json", Bytes(Json("new meta")))]));

            // Opened on the bare disk, where nothing fails, so that a half-done group can be
            // settled. Once both files are read, no ".commit" file may be left.
            var reopened = new SafeFolder(disk);
            var pair = (reopened.ReadJson<Note>(File)?.Text, reopened.ReadJson<Note>("Meta.json")?.Text);
            Assert.True(pair is ("old", "old meta") or ("new", "new meta"), $"cut at change {cut}: {pair}");
            Assert.DoesNotContain(disk.List(), name => name.EndsWith(".commit", StringComparison.Ordinal));
            // The first write without a failure means that cut lies past its last change, so every
            // earlier point has been tried.
            if (failure is null)
            {
                Assert.Equal(("new", "new meta"), pair);
                return;
            }
        }
    }

    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "old")]
    [InlineData(2, null)]
    public void A_delete_cut_off_never_brings_an_older_version_back(int cut, string? left)
    {
        // With cut 1 the file still reads "old", so the backup has to go first. In the other order
        // a reader would fall back on "older".
        var flaky = new FlakyFolder(Prepare(_disk, Json("old"), Json("older"))) { Failure = CutAt(cut, crashes: true) };

        Record.Exception(() => new SafeFolder(flaky).Delete(File));

        Assert.Equal(left, TextOn(_disk));
    }

    [Fact]
    public void Every_damaged_version_is_kept_however_often_the_game_saves()
    {
        var folder = new SafeFolder(_disk);
        foreach (var damage in (string[])["", "\0\0", "[1]"])
        {
            _disk.Write(File, Bytes(damage));
            folder.WriteJson(File, new Note());
            // The second save would push a damaged file out if it were merely kept as the previous
            // version.
            folder.WriteJson(File, new Note());
        }

        Assert.Equal(["", "\0\0", "[1]"], _disk.List().Where(name => name.Contains("unreadable")).Select(TextOfFile));
        // Backups and unreadable copies lie on the disk but are hidden from the folder's own list.
        Assert.Equal([File], folder.List());
    }

    [Fact]
    public void A_real_directory_keeps_files_and_reports_what_it_cannot_do()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFolder(Path.Join(root.FullName, "new"));
            new SafeFolder(disk).WriteJson(File, new Note { Text = "old" });
            // A directory with the temporary file's name makes the next write fail on a real disk.
            root.CreateSubdirectory($"new/{File}.tmp");

            Assert.ThrowsAny<IOException>(() => new SafeFolder(disk).WriteJson(File, new Note { Text = "new" }));
            Assert.Throws<ArgumentException>(() => disk.Write("../outside", []));
            Assert.Equal("old", TextOn(disk));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Preferences_are_saved_at_the_next_pause_after_a_failed_attempt()
    {
        PlayerData.Preferences.SetFloat("volume", 0.1f);
        DataFolder.FailEveryChange();
        Assert.False(PlayerData.Preferences.Save());

        DataFolder.Failure = _ => null;
        // The pause has to repeat the save by itself, as the value was not set again after the
        // failure.
        Loop.NotifyPause(true);

        var nextRun = new PreferenceStore(new SafeFolder(DataFolder));
        // The stored value is a float, so asking for an int gives the fallback 7.
        Assert.Equal((0.1f, 7), (nextRun.GetFloat("volume"), nextRun.GetInt("volume", 7)));
    }

    /// <summary>
    /// A crash fails change number cut and all after it; otherwise that one change fails and later
    /// ones work. With cut 2, changes 2, 3 and 4 fail in a crash, but only 2 without.
    /// </summary>
    private static Func<int, Exception?> CutAt(int cut, bool crashes) => change =>
        crashes ? change >= cut ? new OperationCanceledException() : null : change == cut ? new IOException() : null;

    private static MemoryFolder Prepare(MemoryFolder disk, string? current, string? previous)
    {
        if (current != null)
            disk.Write(File, Bytes(current));
        if (previous != null)
            disk.Write(File + ".bak", Bytes(previous));
        return disk;
    }

    private static string? TextOn(IFolder disk) => new SafeFolder(disk).ReadJson<Note>(File)?.Text;

    private static string Json(string text) => $"{{\"Text\":\"{text}\"}}";

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private string TextOfFile(string name) => Encoding.UTF8.GetString(_disk.Read(name));

    private sealed class Note
    {
        [Saved] public string Text = "";
    }
}
