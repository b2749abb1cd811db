/*
 * Turns a table's rows into conversations in one language. Read goes through the rows once and
 * gathers lines and groups of answers until the next name appears, then yields what it has. It is
 * lazy, so rows are handled only as the caller enumerates. The small helpers fix how columns, row
 * types, portrait names and answer ids are derived from a row.
 */
using Engine.Assets;
using Engine.Hosting;
using Orvex.Localization;
using Orvex.TextAssetParser;

/// <summary>The format of a location's conversations: a header, then a row for each line or answer.</summary>
public static class ConversationTable
{
    /// <summary>
    /// The highest column index is 7, so a shorter row cannot be read in full.
    /// </summary>
    public const int ColumnCount = 8;

    private const int dialogNameColumn = 0;
    private const int speakerColumn = 1;
    private const int portraitColumn = 2;
    private const int typeColumn = 3;
    private const int idColumn = 4;
    private const int dialogTextTurkishColumn = 5;
    private const int linkIdColumn = 6;
    private const int dialogTextDefaultColumn = 7;
    private const string inputTypeChoise = "Choise";

    public const int NameColumn = dialogNameColumn;
    public const int TypeColumn = typeColumn;
    public const int IdColumn = idColumn;

    public static IEnumerable<Conversation> Read(
        TextAsset table, DialogPortraitContainer portraits, CsvLocalizationBuilder? speakers, SystemLanguage language)
    {
        var textColumn = GetDialogTextColumn(language);
        var name = "";
        List<Dialog> lines = [];
        List<ChoiseGroup> groups = [];
        foreach (var row in CsvParser.GetContent(table).Skip(1))
        {
            // Only a conversation's first row needs the name; rows with an empty name cell belong
            // to the one above.
            if (row[dialogNameColumn].Length > 0)
            {
                // At the first name nothing has been gathered yet, so there is nothing to yield.
                if (name.Length > 0)
                {
                    yield return new Conversation(name, [.. lines], [.. groups]);
                    (lines, groups) = ([], []);
                }

                name = row[dialogNameColumn];
            }

            // Checked after the name, so a row without a speaker can still open a conversation,
            // though it adds no line.
            if (row.Length < ColumnCount || row[speakerColumn].Length == 0)
                continue;

            var (id, link, text) = (row[idColumn], row[linkIdColumn], row[textColumn]);
            if (GetInputType(row[typeColumn]) == DialogInputType.Choise)
            {
                // Answers with the same id join one group, even if other rows stand between them.
                GetOrAddGroup(groups, id).AddChoise(new Choise(GetChoiseUniqueId(name, row), link, text));
                continue;
            }

            var speaker = LocaleManager.GetLocaleText(speakers, row[speakerColumn], language);
            lines.Add(new Dialog(speaker, portraits.GetPortraitSprite(GetSpeakerSpriteName(row)), id, link, text));
        }

        // No further name follows the last conversation, so it has to be yielded here.
        if (name.Length > 0)
            yield return new Conversation(name, [.. lines], [.. groups]);
    }

    public static int GetDialogTextColumn(SystemLanguage language) =>
        language == SystemLanguage.Turkish ? dialogTextTurkishColumn : dialogTextDefaultColumn;

    /// <summary>
    /// The match is exact and case-sensitive; any other text makes the row a spoken line.
    /// </summary>
    public static DialogInputType GetInputType(string text) =>
        text == inputTypeChoise ? DialogInputType.Choise : DialogInputType.Text;

    /// <summary>
    /// Uses the speaker cell as written, not its translation, so portraits are found in every
    /// language: "Guard" and "happy" give "Guard_happy".
    /// </summary>
    public static string GetSpeakerSpriteName(string[] row) => $"{row[speakerColumn]}_{row[portraitColumn]}";

    /// <summary>
    /// Built without the answer's text, so a remembered pick holds in every language. In "Smith",
    /// id "a" with link "3" gives "Smith_a_3"; changing any of the three in the table makes saved
    /// picks unknown.
    /// </summary>
    public static string GetChoiseUniqueId(string name, string[] row) => $"{name}_{row[idColumn]}_{row[linkIdColumn]}";

    private static ChoiseGroup GetOrAddGroup(List<ChoiseGroup> groups, string id)
    {
        var group = groups.Find(group => group.Id == id);
        if (group is null)
            groups.Add(group = new ChoiseGroup(id));
        return group;
    }
}
