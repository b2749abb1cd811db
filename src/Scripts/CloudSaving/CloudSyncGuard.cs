using System.Globalization;
using Engine.Storage;
using Orvex.Save;

/// <summary>The facts by which a local save and its cloud copy are compared: device, content and time.</summary>
public static class CloudSyncGuard
{
    private const int DeviceIdLength = 12;
    private const string HexDigits = "0123456789abcdef";

    public static string DeviceId => GenerateDeviceId();

    /// <summary>The id of this installation, which is made on first use and then never changes.</summary>
    public static string GenerateDeviceId()
    {
        if (!PlayerPrefsExtended.HasKey(PlayerPrefsKeyValues.DeviceId))
        {
            var digits = Enumerable.Range(0, DeviceIdLength).Select(_ => HexDigits[Rng.Range(0, HexDigits.Length)]);
            PlayerPrefsExtended.SetString(PlayerPrefsKeyValues.DeviceId, string.Concat(digits));
            PlayerPrefsExtended.Save();
        }

        return PlayerPrefsExtended.GetString(PlayerPrefsKeyValues.DeviceId);
    }

    public static string CalculateHash(SaveData? data) => data is null ? "" : ContentHash.Of(Serializer.ToBytes(data));

    public static string GetSaveTime() => Time.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The bytes of a cloud copy. The given metadata keeps the fresh hash.</summary>
    public static byte[] CreateSaveWrapper(SaveData data, SaveMetadata metadata)
    {
        metadata.saveHash = CalculateHash(data);
        return Serializer.ToBytes(new SaveWrapper { metadata = metadata, saveData = data });
    }
}
