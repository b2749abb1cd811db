using System.Text.Json;
using Engine.Hosting;
using Engine.Storage;

namespace Desktop.Services;

/// <summary>Game services that live in a folder. Two machines that share the folder share the account.</summary>
/// <param name="inBackground">Keeps a slow folder from stalling frames; without it, runs repeat exactly.</param>
public sealed class FolderGameServices(IFolder folder, bool inBackground) : IGameServices, IDisposable
{
    private const string SavedGameExtension = ".json";
    private const string AchievementsFile = "Unlocked.json";

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly SafeFolder _files = new(folder);
    private Task _lastWork = Task.CompletedTask;

    public bool IsReachable => true;

    public bool IsSignedIn { get; private set; }

    public async Task<bool> SignInAsync(bool manually) => IsSignedIn = await RunAsync(() => folder.List() is not null);

    public Task<CloudRead<byte[]>> ReadSavedGameAsync(string name) =>
        RunAsync(() => new CloudRead<byte[]>(Succeeded: true, _files.ReadBytes(name + SavedGameExtension)));

    public Task<bool> WriteSavedGameAsync(string name, byte[] bytes) => RunAsync(() =>
    {
        _files.Write(name + SavedGameExtension, bytes);
        return true;
    });

    public Task<bool> ReportAchievementAsync(string id, float percent) => RunAsync(() =>
    {
        var percentages = ReadPercentages();
        if (percent > percentages.GetValueOrDefault(id))
        {
            percentages[id] = percent;
            _files.Write(AchievementsFile, JsonSerializer.SerializeToUtf8Bytes(percentages));
        }

        return true;
    });

    public Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync() =>
        RunAsync<IReadOnlyDictionary<string, float>>(ReadPercentages);

    /// <summary>Gives what is under way a moment to finish, as the program closes.</summary>
    public void Dispose() => Task.WaitAny([_lastWork], ClosingPatience);

    /// <summary>The default of each result type is its way of saying "failed".</summary>
    private static T? Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (IOException)
        {
            return default;
        }
    }

    private static Dictionary<string, float> ParsePercentages(byte[] json) =>
        JsonSerializer.Deserialize<Dictionary<string, float>>(json) ?? [];

    private Dictionary<string, float> ReadPercentages()
    {
        try
        {
            // A folder that is out of reach must fail the request; only damaged content is set aside.
            return _files.ReadBytes(AchievementsFile) is { } json ? ParsePercentages(json) : [];
        }
        catch (JsonException)
        {
            return _files.Read(AchievementsFile, ParsePercentages) ?? [];
        }
    }

    /// <summary>Requests are carried out one at a time, in the order they were made.</summary>
    private async Task<T?> RunAsync<T>(Func<T> work)
    {
        var request = inBackground
            ? _lastWork.ContinueWith(_ => Attempt(work), TaskScheduler.Default)
            : Task.FromResult(Attempt(work));
        _lastWork = request;
        await Task.Yield();
        return await request;
    }
}
