/// <summary>Lookups in the tables and saved lists of levels.</summary>
public static class LevelTableExtensions
{
    /// <summary>The row of a level counted from 1, or the nearest row; the default for an empty table.</summary>
    public static T? AtLevel<T>(this T[] rows, int level) =>
        rows.Length == 0 ? default : rows[Scalar.Clamp(level, 1, rows.Length) - 1];

    public static UpgradableElementData? FindById(this List<UpgradableElementData> records, string? id)
    {
        foreach (var record in records)
        {
            if (record.ElementId == id)
                return record;
        }

        return null;
    }
}
