/*
 * Gathers the keys of each localization table while checking its rows, then looks up each marked
 * text key in the set that fits it. The tables have to be read first, since a key whose mark names
 * no table is sought in all of them together. CheckRows reports faults in the rows, Check those in
 * the keys that are shown.
 */
using Engine.Assets;
using Orvex.Localization;
using Orvex.TextAssetParser;

namespace DevTools.Checking.Rules;

/// <summary>Each key of a text table is given once and in every language, and each key that is shown exists.</summary>
internal sealed class TextKeyRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        var keysByTable = content.All<CsvLocalizationBuilder>()
            .ToDictionary(table => table, table => CheckRows(content, table));
        var allKeys = keysByTable.Values.SelectMany(keys => keys).ToHashSet();
        foreach (var key in MarkedText<TextKeyAttribute>.In(content))
        {
            var table = key.Mark.Table is { } member ? LoadedContent.Authored<object?>(key.Holder, member) : null;
            // A mark whose table member holds null also ends in the last arm, and so is sought in
            // all tables.
            var keys = table switch
            {
                CsvLocalizationBuilder texts => keysByTable[texts],
                CsvKeyValueBuilder values => [.. values.Keys],
                _ => allKeys,
            };
            if (!keys.Contains(key.Text))
                content.Report(key.Subject, Spelling.DescribeUnknown("text key", key.Text, keys), key.Field);
        }
    }

    private static HashSet<string> CheckRows(LoadedContent content, CsvLocalizationBuilder table)
    {
        var keys = new HashSet<string>();
        var layout = LoadedContent.Authored<CsvLocalizationBuilderSettings?>(table, "settings");
        var text = LoadedContent.Authored<TextAsset?>(table, "localeText");
        if (layout == null || text == null)
        {
            content.Report(table, "a text table needs 'settings' and 'localeText'");
            return keys;
        }

        // The filtered reading tells which lines are data; the unfiltered one below supplies the
        // index, so ignored lines still count towards the reported place.
        var dataLines = RawTextParser.GetLines(text, layout.IgnoreLinesStartWith).ToHashSet();
        foreach (var (index, line) in RawTextParser.GetLines(text).Index().Where(each => dataLines.Contains(each.Item)))
        {
            var row = CsvParser.GetLineContents(line, trimEmptySpaces: true);
            // A row that is null, too short or empty in the key column is passed over without a
            // report.
            if (row?.ElementAtOrDefault(layout.KeyColumn) is not { Length: > 0 } key)
                continue;

            var place = new SourceLine(text.FileName, index + 1);
            if (!keys.Add(key))
                content.Report(place, $"duplicate text key '{key}'; only its first row is used");
            foreach (var column in layout.LanguageColumns)
            {
                // A row that ends before this column counts as having no text there.
                if (string.IsNullOrEmpty(row.ElementAtOrDefault(column.ColumnID)))
                    content.Report(place, $"'{key}' has no {column.Language} text");
            }
        }

        return keys;
    }
}
