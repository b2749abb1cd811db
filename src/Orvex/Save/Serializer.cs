/*
 * Saves, loads and deletes records as JSON in three places: .json files, .dat files and the
 * preferences. File writes and deletions turn an IOException into a logged warning and false;
 * other exceptions reach the caller. ToBytes and FromBytes do the conversion for the preferences
 * and can be used alone. The Base64 and gzip helpers work on plain strings and take no part in
 * saving.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Engine.Storage;

namespace Orvex.Save;

/// <summary>
/// Keeps records in the player's data folder and preferences. What cannot be read counts as missing, after its
/// previous version was tried; saving and deleting tell whether they worked.
/// </summary>
public static class Serializer
{
    /// <summary>
    /// Part of the name on disk: a changed extension would leave existing saves unfound. As the two
    /// differ, one name can hold a JSON record and a binary one side by side.
    /// </summary>
    private const string JsonExtension = ".json";
    private const string BinaryExtension = ".dat";
    /// <summary>
    /// The size of the chunks in which UnZip copies, not a limit on the content.
    /// </summary>
    private const int CopyBufferSize = 16384;

    public static bool SaveJsonData<T>(string fileName, T data, bool prettyPrint = false) where T : class =>
        TrySave(fileName + JsonExtension, data, prettyPrint);

    /// <summary>Writes records as one: after a crash, all of them are old or all of them are new.</summary>
    public static bool SaveJsonDataTogether(params (string FileName, object Data)[] records)
    {
        // Built outside the try block because the warning needs the names.
        var names = string.Join(", ", records.Select(record => record.FileName));
        try
        {
            // The list is complete before WriteTogether is called, so a record that fails to
            // serialise stops the save before any file is touched.
            PlayerData.Files.WriteTogether(
                [.. records.Select(record => (record.FileName + JsonExtension, SavedJson.Write(record.Data)))]);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{names} could not be saved: {error.Message}");
            return false;
        }
    }

    public static T? LoadJsonData<T>(string fileName) where T : class =>
        PlayerData.Files.ReadJson<T>(fileName + JsonExtension);

    public static bool DeleteJsonData(string fileName) => TryDelete(fileName + JsonExtension);

    /// <summary>
    /// Looks for the .json file alone; a record saved with SaveBinaryData under this name is not
    /// found.
    /// </summary>
    public static bool FileExists(string fileName) => PlayerData.Files.Exists(fileName + JsonExtension);

    public static byte[] ToBytes<T>(T data) where T : class => SavedJson.Write(data);

    /// <exception cref="JsonException">The bytes are not such a record.</exception>
    public static T FromBytes<T>(byte[] bytes) where T : class => SavedJson.Read<T>(bytes);

    /// <summary>
    /// The name serves as the key without an extension, in the same store that PlayerPrefsExtended
    /// uses, so equal keys overwrite each other. Unless asked to write at once, this leaves saving
    /// the store to a later call.
    /// </summary>
    public static void SaveJsonDataToPlayerPrefs<T>(string fileName, T data, bool writeImmediatelyToSic = false)
        where T : class
    {
        PlayerData.Preferences.SetString(fileName, Encoding.UTF8.GetString(ToBytes(data)));
        if (writeImmediatelyToSic)
            PlayerData.Preferences.Save();
    }

    public static T? LoadJsonDataFromPlayerPrefs<T>(string fileName) where T : class
    {
        // A missing entry is an ordinary case and gives null without a warning; one that does not
        // parse gives null with a warning and stays stored.
        if (!PlayerData.Preferences.Has(fileName))
            return null;

        try
        {
            return FromBytes<T>(Encoding.UTF8.GetBytes(PlayerData.Preferences.GetString(fileName)));
        }
        catch (JsonException error)
        {
            Log.Warning($"The preference {fileName} cannot be read: {error.Message}");
            return null;
        }
    }

    public static bool DeleteJsonDataFromPlayerPrefs(string fileName)
    {
        if (!PlayerData.Preferences.Has(fileName))
            return false;

        // Deletion asks the store to write at once, without the choice that saving offers. False
        // means that there was nothing to delete.
        PlayerData.Preferences.Delete(fileName);
        PlayerData.Preferences.Save();
        return true;
    }

    // Binary files hold JSON too: a format that names its own types would let a file choose what gets constructed.
    public static bool SaveBinaryData<T>(string fileName, T data) where T : class =>
        TrySave(fileName + BinaryExtension, data, indented: false);

    public static T? LoadBinaryData<T>(string fileName) where T : class =>
        PlayerData.Files.ReadJson<T>(fileName + BinaryExtension);

    public static bool DeleteBinaryData(string fileName) => TryDelete(fileName + BinaryExtension);

    public static string EncodeAsBase64(string content) => Convert.ToBase64String(Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Throws a FormatException when the content is not Base64.
    /// </summary>
    public static string DecodeAsBase64(string content) => Encoding.UTF8.GetString(Convert.FromBase64String(content));

    public static string Zip(string content)
    {
        using var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are taken, because it writes its
        // last data and its footer on disposal. Read earlier, the result would be cut short.
        // ToArray still works on the MemoryStream that this closes.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(content));
        // Base64 makes the result text at the price of a third more length: 300 packed bytes
        // become 400 characters.
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string UnZip(string content)
    {
        // Expects text from Zip: other text fails here with a FormatException if it is not Base64,
        // or with an InvalidDataException during the copy if it is not gzip data.
        using var packed = new MemoryStream(Convert.FromBase64String(content));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        gzip.CopyTo(unpacked, CopyBufferSize);
        return Encoding.UTF8.GetString(unpacked.ToArray());
    }

    private static bool TrySave<T>(string name, T data, bool indented) where T : class
    {
        try
        {
            PlayerData.Files.WriteJson(name, data, indented);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be saved: {error.Message}");
            return false;
        }
    }

    private static bool TryDelete(string name)
    {
        try
        {
            // Passes on the store's own answer; the false below stands for an I/O error, which is
            // logged.
            return PlayerData.Files.Delete(name);
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be deleted: {error.Message}");
            return false;
        }
    }
}
