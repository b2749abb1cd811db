/*
 * Loads all entries from the file once, at construction, and answers every read from memory. The
 * setters and deletions change only the dictionary and raise _hasChanges, and Save then writes the
 * whole set back in key order.
 */
using System.Globalization;

namespace Engine.Storage;

/// <summary>Settings by key, kept in one file. A key holds one kind of value; read as another, it is absent.</summary>
public sealed class PreferenceStore
{
    private const string FileName = "Preferences.json";

    private readonly SafeFolder _folder;
    private readonly SortedDictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private bool _hasChanges;

    public PreferenceStore(SafeFolder folder)
    {
        _folder = folder;
        // A null document counts as empty, and of entries with the same key the last one wins.
        foreach (var entry in folder.ReadJson<Document>(FileName)?.Entries ?? [])
            _entries[entry.Key] = entry;
    }

    private enum Kind
    {
        Text,
        Int,
        Float,
    }

    public bool Has(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Find(key, Kind.Text) ?? fallback;

    /// <summary>
    /// An absent key or one of another kind gives null, which fails to parse and so yields the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(Find(key, Kind.Int), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Find(key, Kind.Float), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value) => Set(new(key, Kind.Text, value));

    public void SetInt(string key, int value) => Set(new(key, Kind.Int, value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The invariant culture writes 0.5 as "0.5" even where the system uses a comma, so the file
    /// reads back under any regional setting.
    /// </summary>
    public void SetFloat(string key, float value) =>
        Set(new(key, Kind.Float, value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Unlike ||, the |= operator still evaluates its right side when the flag is already true, so
    /// the removal happens regardless.
    /// </summary>
    public void Delete(string key) => _hasChanges |= _entries.Remove(key);

    public void DeleteAll()
    {
        _hasChanges |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Writes any changes now and tells whether that worked. Pausing and quitting do so too.</summary>
    public bool Save()
    {
        if (!_hasChanges)
            return true;

        try
        {
            _folder.WriteJson(FileName, new Document { Entries = [.. _entries.Values] });
            // Cleared only after the write succeeds, so a failed save is tried again by the next
            // call.
            _hasChanges = false;
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
            return false;
        }
    }

    private string? Find(string key, Kind kind) =>
        _entries.TryGetValue(key, out var entry) && entry.Kind == kind ? entry.Value : null;

    private void Set(Entry entry)
    {
        // Records compare by value: storing the same kind and value again leaves the flag alone,
        // while a new key compares with null and raises it.
        _hasChanges |= _entries.GetValueOrDefault(entry.Key) != entry;
        _entries[entry.Key] = entry;
    }

    private sealed record Entry(
        [property: Saved] string Key, [property: Saved] Kind Kind, [property: Saved] string Value);

    private sealed class Document
    {
        [Saved] public List<Entry> Entries = [];
    }
}
