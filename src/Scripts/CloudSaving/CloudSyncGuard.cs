using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Engine.Storage;
using Orvex.Save;

/// <summary>The facts by which a local save and its cloud copy are compared: device, content and time.</summary>
public static class CloudSyncGuard
{
    private const int DeviceIdLength = 12;
    private const string HexDigits = "0123456789abcdef";
    private const string DeviceFile = "Device";

    public static string DeviceId => GenerateDeviceId();

    /// <summary>
    /// The id of this installation, which is made on first use and then never changes. Besides the preferences it is
    /// kept in a file of its own, so that losing the preferences does not turn this into a stranger's device, which would
    /// no longer own its cloud copies.
    /// </summary>
    public static string GenerateDeviceId()
    {
        var kept = Serializer.LoadJsonData<DeviceIdentity>(DeviceFile)?.id;
        var preferred = PlayerPrefsExtended.GetString(PlayerPrefsKeyValues.DeviceId);
        var id = IsDeviceId(kept) ? kept : IsDeviceId(preferred) ? preferred : NewDeviceId();
        if (id != kept)
            Serializer.SaveJsonData(DeviceFile, new DeviceIdentity { id = id });
        if (id != preferred)
        {
            PlayerPrefsExtended.SetString(PlayerPrefsKeyValues.DeviceId, id);
            PlayerPrefsExtended.Save();
        }

        return id;
    }

    public static string CalculateHash(SaveData? data) => data is null ? "" : ContentHash.Of(Serializer.ToBytes(data));

    public static string GetSaveTime() => Time.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The bytes of a cloud copy. The given metadata keeps the fresh hash.</summary>
    public static byte[] CreateSaveWrapper(SaveData data, SaveMetadata metadata)
    {
        metadata.saveHash = CalculateHash(data);
        return Serializer.ToBytes(new SaveWrapper { metadata = metadata, saveData = data });
    }

    private static bool IsDeviceId([NotNullWhen(true)] string? id) =>
        id is { Length: DeviceIdLength } && id.All(HexDigits.Contains);

    private static string NewDeviceId() =>
        string.Concat(Enumerable.Range(0, DeviceIdLength).Select(_ => HexDigits[Rng.Range(0, HexDigits.Length)]));

    private sealed class DeviceIdentity
    {
        [Saved] public string id = "";
    }
}
