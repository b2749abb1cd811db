using Engine.Assets;
using Engine.Hosting;
using Orvex.TextAssetParser;

namespace Orvex.Localization;

/// <summary>The layout that text tables share: their columns, comments and line breaks.</summary>
public sealed class CsvLocalizationBuilderSettings : DataAsset
{
    public const string DefaultNoDataValue = "-No Data-";

    [Authored] private string ignoreLinesStartWith = "";
    [Authored] private string newLineCharacter = "";
    [Authored] private int keyColumn;
    [Authored] private LanguageColumnData[] languageColumns = [];

    public string IgnoreLinesStartWith => ignoreLinesStartWith;

    /// <summary>What stands for a line break inside a cell; empty for nothing.</summary>
    public string NewLineCharacter => newLineCharacter;

    public int KeyColumn => keyColumn;
    public LanguageColumnData[] LanguageColumns => languageColumns;

    /// <summary>Each language once, in the order of the columns.</summary>
    public SystemLanguage[] LanguageList { get; private set; } = [];

    /// <summary>The column of a language; for one that has none, the first that is configured.</summary>
    public int? GetLangaugeColumnID(SystemLanguage language) =>
        (Array.Find(languageColumns, column => column.Language == language) ?? languageColumns.FirstOrDefault())
        ?.ColumnID;

    /// <summary>Adds a column to a lookup. The first row of a key wins; a short row gives no text.</summary>
    internal void ReadColumn(TextAsset table, int column, Dictionary<string, string?> lookup)
    {
        if (column == keyColumn)
            return;

        foreach (var row in CsvParser.GetContent(table, ignoreLinesStartWith))
        {
            if (keyColumn < row.Length)
                lookup.TryAdd(row[keyColumn], column < row.Length ? WithLineBreaks(row[column]) : null);
        }
    }

    internal static string? Look(Dictionary<string, string?> lookup, string? key) =>
        string.IsNullOrEmpty(key) ? DefaultNoDataValue : lookup.GetValueOrDefault(key, DefaultNoDataValue);

    protected override void OnValidate() => keyColumn = Math.Max(keyColumn, 0);

    protected override void OnEnable() =>
        LanguageList = [.. languageColumns.OrderBy(column => column.ColumnID).Select(c => c.Language).Distinct()];

    private string WithLineBreaks(string text) => newLineCharacter == "" ? text : text.Replace(newLineCharacter, "\n");
}
