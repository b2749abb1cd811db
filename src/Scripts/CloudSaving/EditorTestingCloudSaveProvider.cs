/*
 * Keeps cloud blobs as local files and answers after a fixed delay. The constructor registers a
 * typed save and load function for each slot file and for the achievement file, and a name outside
 * those tables fails in both directions. Saving and loading wait first, and touch a file only if
 * the token was not cancelled meanwhile.
 */
using System.Text.Json;
using Engine.Hosting;
using Orvex.Save;

/// <summary>A stand-in cloud for trying pages at the desk: local files behind the delays of a slow network.</summary>
public sealed class EditorTestingCloudSaveProvider : ICloudSaveProvider
{
    private const string cloudFilePostfix = ".cloud";
    private const float ReadSeconds = 1f;
    private const float WriteSeconds = 2f;

    private readonly Dictionary<string, Func<string, byte[], bool>> _savingFuncs = [];
    private readonly Dictionary<string, Func<string, byte[]?>> _loadingFuncs = [];

    public EditorTestingCloudSaveProvider()
    {
        for (var slot = 0; slot < SaveSettings.MaxSaveSlot; slot++)
            Register<SaveWrapper>(SaveSettings.GetFileName(slot));
        Register<AchievementProgressCollection>(AchievementTracker.AchievementSaveFileName);
    }

    public Task<bool> IsAvailableAsync(CancellationToken token) => WaitAsync(ReadSeconds, token);

    public async Task<CloudRead<byte[]>> LoadFileAsync(string saveFile, CancellationToken token) =>
        await WaitAsync(ReadSeconds, token) && _loadingFuncs.TryGetValue(saveFile, out var load)
            ? new CloudRead<byte[]>(Succeeded: true, load(GetCloudFileName(saveFile)))
            : CloudRead<byte[]>.Failed;

    public async Task<bool> SaveFileAsync(string saveFile, byte[] data, CancellationToken token)
    {
        try
        {
            return await WaitAsync(WriteSeconds, token)
                && _savingFuncs.TryGetValue(saveFile, out var save) && save(GetCloudFileName(saveFile), data);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Cuts at the first dot before adding the postfix, so "a.b.json" becomes "a.cloud"; names that
    /// differ only after that dot would share one file.
    /// </summary>
    private static string GetCloudFileName(string saveFile) => saveFile.Split('.')[0] + cloudFilePostfix;

    private static async Task<bool> WaitAsync(float seconds, CancellationToken token)
    {
        // WhenAny does not throw when the delay is cancelled, so a cancellation comes out as false
        // below.
        await Task.WhenAny(Time.DelayAsync(seconds, token));
        return !token.IsCancellationRequested;
    }

    private void Register<T>(string name)
        where T : class
    {
        _savingFuncs[name] = (file, bytes) => Serializer.SaveJsonData(file, Serializer.FromBytes<T>(bytes));
        // Without a stored record this gives null, which LoadFileAsync still reports as a success.
        _loadingFuncs[name] = file => Serializer.LoadJsonData<T>(file) is { } record ? Serializer.ToBytes(record) : null;
    }
}
