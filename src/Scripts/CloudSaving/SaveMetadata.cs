using System.Globalization;
using Engine.Storage;

/// <summary>Says whose a save is, what it holds and when it was made. The fields are a file format.</summary>
public sealed class SaveMetadata
{
    private const int LongestFullMonthName = 10;

    [Saved] public int version;
    [Saved] public int slotIndex;
    [Saved] public string deviceId = "";
    [Saved] public string saveHash = "";
    [Saved] public string lastModified = "";

    public static SaveMetadata Default(int slotIndex, SaveData saveData) => new()
    {
        version = saveData.Version,
        slotIndex = slotIndex,
        deviceId = CloudSyncGuard.GenerateDeviceId(),
        saveHash = CloudSyncGuard.CalculateHash(saveData),
        lastModified = CloudSyncGuard.GetSaveTime(),
    };

    public static string FormatMonthName(DateTime time, CultureInfo culture) =>
        time.ToString("MMMM", culture) is { Length: <= LongestFullMonthName } name
            ? name
            : time.ToString("MMM", culture);

    /// <summary>
    /// The time of the save on this machine's clock, such as "March 1, 2025 12:20"; empty if unknown.
    /// </summary>
    public string GetParsedTime(CultureInfo culture)
    {
        if (!DateTime.TryParse(lastModified, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var saved))
            return "";

        var time = saved.ToLocalTime();
        return string.Create(culture, $"{FormatMonthName(time, culture)} {time.Day}, {time.Year} {time:HH:mm}");
    }
}
