using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using DevTools.Playing;
using Engine.Storage;
using Orvex;

namespace DevTools.Crashing;

/// <summary>
/// Starts the <see cref="Saver"/> in a process of its own, kills it at a random moment, and then looks at its slot:
/// the file that the game reads must be the last one saved in full, byte for byte, or a whole newer one, and the game
/// must load it rather than begin anew.
/// </summary>
internal sealed class Crasher(int seed)
{
    /// <summary>Milliseconds; many saves and some seconds of play.</summary>
    private const int LongestLifeMs = 1500;

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly RandomSource _dice = new(seed);

    public string Run(int times)
    {
        var data = Directory.CreateTempSubdirectory("gloamreach-crash-").FullName;
        try
        {
            new GameSession(new SessionOptions
            {
                DataDirectory = data,
                Room = Saver.Room,
                StartSave = $"{{ \"TotalPlayTime\": {ScriptStart.SecondsPlayed} }}",
            }).Dispose();

            var saved = ScriptStart.SecondsPlayed;
            var (sameAsLast, newer) = (0, 0);
            for (var kill = 1; kill <= times; kill++)
            {
                var (reported, lastHash) = RunAndKill(data);
                var newest = Math.Max(saved, reported);
                if (IsLastSaved(data, lastHash, kill))
                    sameAsLast++;
                else
                    newer++;

                var loaded = LoadedPlayTime(data, kill);

                // The game being saved when the kill came may have a second more than the last one reported.
                if (loaded < newest || loaded > newest + 1)
                    throw new PlayFailure($"after kill {kill} the slot holds {loaded} s of play, not {newest} or the next");
                saved = loaded;
            }

            var setAside = Directory.GetFiles(data, "*.unreadable*").Length;
            return $"kills={times} last_saved={sameAsLast} newer={newer} played={saved} set_aside={setAside}";
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Gives the play time and the file hash of the last save that the killed game reported.</summary>
    private (int PlayTime, string? Hash) RunAndKill(string data)
    {
        using var saver = Process.Start(new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(Crasher).Assembly.Location, "crash", "--save-in", data },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        }) ?? throw new PlayFailure("the game did not start");

        var (last, hash) = (0, (string?)null);
        var reports = new List<string>();
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith(Saver.SavedLine, StringComparison.Ordinal))
            {
                lock (reports)
                    reports.Add(text);
            }
        };
        saver.BeginOutputReadLine();
        saver.BeginErrorReadLine();

        // It is killed only once it is in the loop of saving, at any moment of it.
        var clock = Stopwatch.StartNew();
        while (Count(reports) == 0)
        {
            if (saver.HasExited || clock.Elapsed > StartLimit)
                throw new PlayFailure($"the saving game ended or never saved (exit {(saver.HasExited ? saver.ExitCode : -1)})");
            Thread.Sleep(1);
        }

        Thread.Sleep(_dice.Range(0, LongestLifeMs));
        saver.Kill(entireProcessTree: true);
        saver.WaitForExit();

        lock (reports)
        {
            foreach (var report in reports)
            {
                var words = report.Split(' ');
                (last, hash) = (int.Parse(words[1], CultureInfo.InvariantCulture), words[2]);
            }
        }

        return (last, hash);
    }

    /// <summary>Whether the file that the game reads is the last one saved; if not, it must be a whole newer one.</summary>
    private static bool IsLastSaved(string data, string? lastHash, int kill)
    {
        var file = new SafeFolder(new DiskFolder(data)).ReadBytes(Saver.SaveFile)
            ?? throw new PlayFailure($"after kill {kill} the slot holds no save");
        if (Saver.HashOf(file) == lastHash)
            return true;

        return IsWholeSave(file)
            ? false
            : throw new PlayFailure($"after kill {kill} the slot holds neither the last save nor a whole newer one");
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

    private static int Count(List<string> reports)
    {
        lock (reports)
            return reports.Count;
    }

    /// <summary>How long the game in the slot had been played, as the game loads it; 0 for a new game.</summary>
    private static int LoadedPlayTime(string data, int kill)
    {
        using var game = new GameSession(new SessionOptions { DataDirectory = data, Room = Saver.Room });
        var save = ServiceLocator.GetService<SaveManager>().saveData;
        return save.TotalPlayTime > 0
            ? save.TotalPlayTime
            : throw new PlayFailure($"after kill {kill} the slot loads as a new game");
    }
}
