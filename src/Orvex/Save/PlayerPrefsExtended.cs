/*
 * Adds typed access on top of the preference store, which itself is used for ints, floats and
 * strings. Switches become ints, enums become their names, and vectors and colours pass through
 * SetFloats, which packs the floats into bytes and stores them as Base64 text. GetFloats reverses
 * this and answers with an empty array when the text is not Base64, so the getters need only check
 * that enough floats came back. The setters do not call Save.
 */
using System.Buffers.Binary;
using System.Buffers.Text;
using Engine.Storage;

namespace Orvex.Save;

/// <summary>
/// The player's preferences, with encodings for switches, vectors, colours and enums. Later runs read these back, so
/// the encodings must not change. A stored value that does not decode reads as the default.
/// </summary>
public static class PlayerPrefsExtended
{
    private static PreferenceStore Store => PlayerData.Preferences;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetVector2(string key, Vector2 value) => SetFloats(key, value.X, value.Y);

    public static void SetVector3(string key, Vector3 value) => SetFloats(key, value.X, value.Y, value.Z);

    public static void SetColor(string key, Color value) => SetFloats(key, value.R, value.G, value.B, value.A);

    /// <summary>
    /// Stored by name, so members may be reordered or renumbered, but a renamed member no longer
    /// matches its old entries.
    /// </summary>
    public static void SetEnum<T>(string key, T value) where T : struct, Enum => SetString(key, value.ToString());

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>
    /// Any stored number other than 1 reads as false; the default counts when the key is missing.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// The pattern asks for at least two floats and ignores further ones, so a stored Vector3 reads
    /// here as its X and Y. Fewer floats give the default.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        GetFloats(key) is [var x, var y, ..] ? new Vector2(x, y) : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        GetFloats(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : defaultValue;

    public static Color GetColor(string key, Color defaultValue = default) =>
        GetFloats(key) is [var r, var g, var b, var a, ..] ? new Color(r, g, b, a) : defaultValue;

    /// <summary>
    /// The fallback is the enum's zero value, as there is no default to pass. The match is
    /// case-sensitive, and text holding a number parses too, even if no member has that value.
    /// </summary>
    public static T GetEnum<T>(string key) where T : struct, Enum =>
        Enum.TryParse<T>(GetString(key), out var value) ? value : default;

    /// <summary>Writes the preferences to disk now, and tells whether that worked.</summary>
    public static bool Save() => Store.Save();

    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Vector2(1, 0) becomes the bytes 00 00 80 3F 00 00 00 00 and is stored as "AACAPwAAAAA=".
    /// </summary>
    private static void SetFloats(string key, params float[] values) =>
        SetString(key, Convert.ToBase64String(ConvertFlotArrayToBytes(values)));

    private static float[] GetFloats(string key)
    {
        var text = GetString(key);
        // Checked first because FromBase64String throws on malformed text, and a damaged entry
        // must lead to the default instead.
        return Base64.IsValid(text) ? ConvertBytesToFloatArray(Convert.FromBase64String(text)) : [];
    }

    private static byte[] ConvertFlotArrayToBytes(float[] values)
    {
        var bytes = new byte[values.Length * sizeof(float)];
        // The byte order is fixed, so the stored text does not depend on the machine.
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * sizeof(float)), values[i]);
        return bytes;
    }

    private static float[] ConvertBytesToFloatArray(byte[] bytes)
    {
        // The division drops an incomplete last float: 10 bytes give 2 values.
        var values = new float[bytes.Length / sizeof(float)];
        for (var i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i * sizeof(float)));
        return values;
    }
}
