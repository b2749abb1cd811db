/// <summary>
/// Merges the providers' custom-field tables into one. No design event carries custom fields yet; the tables are kept
/// ready for a sink that can take them.
/// </summary>
public static class CustomFieldUtility
{
    private static readonly Dictionary<string, object> _mergeBuffer = [];

    /// <summary>The shared buffer, filled with every table's entries; a later table wins a key. Valid until the next call.</summary>
    public static Dictionary<string, object> Combine(params Dictionary<string, object>[] tables)
    {
        _mergeBuffer.Clear();
        var size = 0;
        foreach (var table in tables)
            size += table.Count;
        _mergeBuffer.EnsureCapacity(size);
        foreach (var table in tables)
        {
            foreach (var (key, value) in table)
                _mergeBuffer[key] = value;
        }

        return _mergeBuffer;
    }

    /// <summary>A place to look at a table from; it writes nothing.</summary>
    public static void Log(Dictionary<string, object> table)
    {
        foreach (var _ in table)
        {
        }
    }
}
