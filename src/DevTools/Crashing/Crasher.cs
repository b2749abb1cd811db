using System.Diagnostics;
using System.Globalization;
using System.IO.Hashing;
using System.Text.Json;
using Desktop;
using DevTools.Playing;
using Engine.Storage;
using Orvex;

namespace DevTools.Crashing;

/// <summary>
/// Starts the real game in its window, continues the first slot's journey at the camp's rest point and saves there
/// through the keys, again and again, and kills the game at a random moment of it. Then it looks at the slot: the file
/// that the game reads must be the one that lay there before, byte for byte, or a whole newer save, its metadata must
/// describe it, belong to the slot and this device and never go back in time, and the game must load it rather than
/// begin anew. The settings and the device's own file must still be read whole and name the same device, and the cloud
/// copy must be a whole save that was once in the slot.
/// </summary>
internal sealed class Crasher(int seed, string game)
{
    /// <summary>A room with a rest point, where a continued journey begins.</summary>
    private const string Room = "Thornwood_05";
    private const string Location = "Thornwood";

    /// <summary>Milliseconds after the game begins to write the save: the whole write takes about as long.</summary>
    private const int LongestKillDelayMs = 6;

    /// <summary>The most saves of one run before the one that is cut short.</summary>
    private const int MostRests = 2;

    // Milliseconds that the game's pages and the lamplighter take, with a margin for a busy machine.
    private const int MenuPause = 2500;
    private const int LoadPause = 5000;
    private const int PressEvery = 250;
    private const int LongestRest = 5000;
    private const int TellingOfTheSave = 1000;
    private const int StandingUp = 1600;
    private const int TriesPerRun = 12;
    private const string PreferencesFile = "Preferences.json";
    private const string DeviceFile = "Device.json";

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(90);

    private readonly RandomSource _dice = new(seed);

    /// <summary>The first slot's save, as it lies in the data folder.</summary>
    private static string SaveFile => $"{SaveSettings.GetFileName(0)}.json";

    private static string MetadataFile => $"{SaveSettings.GetMetadataName(0)}.json";

    public string Run(int times)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new PlayFailure("the game is killed in its window, which needs a display: run it under xvfb-run -a");

        var data = ScriptStart.SeedDataFolder("gloamreach-crash-", Location, Room);
        try
        {
            var (sameAsLast, newer, saves, inCloud) = (0, 0, 0, 0);
            var (metadataWhole, settingsWhole) = (0, 0);
            var played = LoadedPlayTime(data, 0);
            var device = "";
            var lastSaved = DateTime.MinValue;
            var everSaved = new HashSet<string> { HashOf(ReadSlot(data, 0)) };
            for (var kill = 1; kill <= times; kill++)
            {
                var before = ReadSlot(data, kill);
                var seen = RunAndKill(data, before);
                saves += seen.Count;
                everSaved.UnionWith(seen);

                var after = ReadSlot(data, kill);
                if (after.AsSpan().SequenceEqual(before))
                    sameAsLast++;
                else if (seen.Contains(HashOf(after)) || IsWholeSave(after))
                    newer++;
                else
                    throw new PlayFailure($"after kill {kill} the slot holds neither the last save nor a whole newer one");

                device = CheckSettings(data, device, kill);
                settingsWhole++;
                lastSaved = CheckMetadata(data, after, device, lastSaved, kill);
                metadataWhole++;
                inCloud += CheckCloudCopy(data, everSaved, kill) ? 1 : 0;

                var loaded = LoadedPlayTime(data, kill);
                if (loaded != SavedJson.Read<SaveData>(after).TotalPlayTime || loaded < played)
                    throw new PlayFailure($"after kill {kill} the game loads {loaded} s of play, not what the slot holds");
                played = loaded;
            }

            var setAside = Directory.GetFiles(data, "*.unreadable*").Length;
            return $"kills={times} saves_seen={saves} last_saved={sameAsLast} newer={newer} played={played} "
                + $"set_aside={setAside} metadata_whole={metadataWhole} settings_whole={settingsWhole} "
                + $"cloud_copies_whole={inCloud}";
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Gives the hashes of the saves that were seen in the slot while the game ran.</summary>
    private HashSet<string> RunAndKill(string data, byte[] before)
    {
        using var window = GameWindowUnderTest.Start(game, data, StartLimit);
        var seen = new HashSet<string>();
        var last = HashOf(before);

        // Enter leads through the title and the first slot into the journey, which begins at the rest point.
        window.WaitForPicture(StartLimit);
        window.Sleep(MenuPause);
        window.Key("Return");
        window.Sleep(MenuPause);
        window.Key("Return");
        window.Sleep(LoadPause);

        // The last save is cut short, at a random moment after the game begins to write it.
        var saves = 1 + _dice.Range(0, MostRests);
        using var killer = new KillOnWrite(window, data, $"{SaveFile}.tmp", _dice.Range(0, LongestKillDelayMs));
        for (var tries = 0; !window.HasExited; tries++)
        {
            if (tries == TriesPerRun)
                throw new PlayFailure($"the game saved {seen.Count} times in {tries} rests ({window.Describe()})");

            killer.IsArmed = seen.Count == saves - 1;
            if (!Rest(window, data, seen, ref last))
                continue;

            // The menu takes no keys while it tells of the save.
            window.Sleep(TellingOfTheSave);
            window.Key("Escape");
            window.Sleep(StandingUp);
        }

        // What the slot held at the end was seen by no one else.
        WatchSlot(data, seen, ref last, 0);
        return seen;
    }

    /// <summary>
    /// Sits down at the rest point and presses to save until the slot changes, and tells whether it did. A rest
    /// that does not save stands up again.
    /// </summary>
    private static bool Rest(GameWindowUnderTest window, string data, HashSet<string> seen, ref string last)
    {
        var saves = seen.Count;
        for (var waited = 0; waited < LongestRest && !window.HasExited; waited += PressEvery)
        {
            window.Key("x");
            WatchSlot(data, seen, ref last, PressEvery);
            if (seen.Count > saves)
                return true;
        }

        if (!window.HasExited)
        {
            window.Key("Escape");
            window.Sleep(StandingUp);
        }

        return false;
    }

    /// <summary>Notes each new file that the slot holds over a while.</summary>
    private static void WatchSlot(string data, HashSet<string> seen, ref string last, int milliseconds)
    {
        var clock = Stopwatch.StartNew();
        var file = Path.Join(data, SaveFile);
        do
        {
            // The game renames each whole file into place, so whatever is read here is a whole save.
            if (TryRead(file) is { } bytes && HashOf(bytes) is var hash && hash != last)
                seen.Add(last = hash);
            Thread.Sleep(2);
        }
        while (clock.ElapsedMilliseconds < milliseconds);
    }

    private static byte[]? TryRead(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            // Between the old file's move aside and the new one's arrival.
            return null;
        }
    }

    private static byte[] ReadSlot(string data, int kill) =>
        new SafeFolder(new DiskFolder(data)).ReadBytes(SaveFile)
        ?? throw new PlayFailure($"after kill {kill} the slot holds no save");

    private static string HashOf(byte[] file) => Convert.ToHexString(XxHash128.Hash(file));

    /// <summary>
    /// The metadata beside the save must be whole, hold the save's own hash, name the slot and this device, and tell a
    /// time no earlier than the metadata before it; gives that time.
    /// </summary>
    private static DateTime CheckMetadata(string data, byte[] save, string device, DateTime before, int kill)
    {
        var bytes = new SafeFolder(new DiskFolder(data)).ReadBytes(MetadataFile)
            ?? throw new PlayFailure($"after kill {kill} the slot has no metadata");
        var metadata = ReadWhole<SaveMetadata>(bytes, $"after kill {kill} the metadata");
        if (metadata.saveHash != ContentHash.Of(save))
            throw new PlayFailure($"after kill {kill} the metadata describes another save than the slot holds");
        if ((metadata.slotIndex, metadata.deviceId) != (0, device))
            throw new PlayFailure($"after kill {kill} the metadata names slot {metadata.slotIndex} of '{metadata.deviceId}'");
        if (!DateTime.TryParse(metadata.lastModified, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var saved)
            || saved < before)
            throw new PlayFailure($"after kill {kill} the metadata tells the time '{metadata.lastModified}', before {before:o}");
        return saved;
    }

    /// <summary>
    /// The settings and the device's own file must be whole and name the same device as before; gives that device.
    /// </summary>
    private static string CheckSettings(string data, string device, int kill)
    {
        var folder = new SafeFolder(new DiskFolder(data));
        if (folder.ReadBytes(PreferencesFile) is { } settings)
            ReadWhole<Dictionary<string, JsonElement>>(settings, $"after kill {kill} the settings", plainJson: true);
        var id = new PreferenceStore(folder).GetString(PlayerPrefsKeyValues.DeviceId);
        var kept = folder.ReadBytes(DeviceFile) is { } file
            ? ReadWhole<Dictionary<string, JsonElement>>(file, $"after kill {kill} {DeviceFile}", plainJson: true)
                .GetValueOrDefault("id").ToString()
            : "";
        if (id == "" || kept != id || (device != "" && id != device))
            throw new PlayFailure($"after kill {kill} the settings name the device '{id}' and {DeviceFile} '{kept}', not '{device}'");
        return id;
    }

    /// <summary>
    /// A cloud copy, once there is one, must be a whole save that the slot once held, and its metadata must describe it.
    /// Tells whether there is one: the first save can be cut short before it is uploaded.
    /// </summary>
    private static bool CheckCloudCopy(string data, HashSet<string> everSaved, int kill)
    {
        var cloud = new SafeFolder(new DiskFolder(LaunchOptions.CloudDirectoryIn(data)));
        if (cloud.ReadBytes(SaveFile) is not { } bytes)
            return false;

        var copy = ReadWhole<SaveWrapper>(bytes, $"after kill {kill} the cloud copy");
        var save = SavedJson.Write(copy.saveData);
        if (copy.metadata.saveHash != ContentHash.Of(save))
            throw new PlayFailure($"after kill {kill} the cloud copy's metadata describes another save");
        if (!everSaved.Contains(HashOf(save)))
            throw new PlayFailure($"after kill {kill} the cloud holds a save that the slot never held");
        return true;
    }

    private static T ReadWhole<T>(byte[] file, string what, bool plainJson = false) where T : class
    {
        try
        {
            return plainJson ? JsonSerializer.Deserialize<T>(file)! : SavedJson.Read<T>(file);
        }
        catch (JsonException error)
        {
            throw new PlayFailure($"{what} cannot be read: {error.Message}");
        }
    }

    /// <summary>Whether the bytes read as a save, and are written again as the same bytes.</summary>
    private static bool IsWholeSave(byte[] file)
    {
        try
        {
            return SavedJson.Write(SavedJson.Read<SaveData>(file)).AsSpan().SequenceEqual(file);
        }
        catch (JsonException)
        {
            // A torn file ends in the middle of its text.
            return false;
        }
    }

    /// <summary>How long the game in the slot had been played, as the game loads it.</summary>
    private static int LoadedPlayTime(string data, int kill)
    {
        using var session = new GameSession(new SessionOptions { DataDirectory = data, Room = Room });
        var save = ServiceLocator.GetService<SaveManager>().saveData;
        return save.TotalPlayTime > 0
            ? save.TotalPlayTime
            : throw new PlayFailure($"after kill {kill} the slot loads as a new game");
    }
}
