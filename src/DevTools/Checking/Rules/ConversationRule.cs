/*
 * Checks dialog tables twice over: first as raw rows, then as the conversations built from them.
 * CheckTable tests the table's name and the shape of each row, with TableSteps carrying state from
 * row to row. Read then builds the conversations, and ProblemsOf looks for dead links, missing
 * portraits or speakers, and too many answers. CharacterRule relies on Read and LinksOf as well,
 * so a change to either reaches its checks too.
 */
using Engine.Assets;
using Engine.Hosting;
using Orvex.Localization;
using Orvex.TextAssetParser;

namespace DevTools.Checking.Rules;

/// <summary>Every conversation can be shown and followed to an end, and each table serves one location.</summary>
internal sealed class ConversationRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        // A table shared by several creators is checked once, with the portraits and speakers of
        // the first creator that lists it.
        var tables = content.All<DialogCreator>()
            .SelectMany(creator => creator.DialogTextContainer.CsvFiles, (creator, table) => (creator, table))
            .DistinctBy(each => each.table);
        foreach (var (creator, table) in tables)
        {
            CheckTable(content, table);
            foreach (var conversation in Read(creator, table))
            {
                var name = conversation.ConversationName;
                // Several links to the same missing step give the same text, so Distinct leaves
                // one report for each.
                foreach (var problem in ProblemsOf(conversation).Distinct())
                    content.Report(LineOf(table, conversation), $"conversation '{name}' {problem}");
            }
        }
    }

    /// <summary>
    /// Only the English conversations are built; the Turkish column is covered by the empty-text
    /// test in CheckTable.
    /// </summary>
    public static IEnumerable<Conversation> Read(DialogCreator creator, TextAsset table) =>
        ConversationTable.Read(table, creator.DialogPortraitContainer, creator.DialogSpeakers, SystemLanguage.English);

    /// <summary>
    /// Returns the links of lines first, then those of answers, with step ids and commands mixed.
    /// Callers tell them apart: ProblemsOf looks at step ids, CharacterRule at commands.
    /// </summary>
    public static IEnumerable<string> LinksOf(Conversation conversation) =>
        conversation.Dialogs.Select(line => line.LinkTo)
            .Concat(conversation.ChoiseGroups.SelectMany(group => group.Choises, (_, answer) => answer.LinkTo));

    private static void CheckTable(LoadedContent content, TextAsset table)
    {
        // Counts the location names found inside the table's name, so none and several are both
        // reported. With locations 'Cave' and 'CaveDeep', a table 'CaveDeepTalk' contains both and
        // counts 2.
        var locations = content.Library.Names<LocationData>().Count(table.Name.Contains);
        if (locations != 1)
            content.Report(new SourceLine(table.FileName, 1), "its name must contain that of exactly one location");

        int[] textColumns =
        [
            ConversationTable.GetDialogTextColumn(SystemLanguage.English),
            ConversationTable.GetDialogTextColumn(SystemLanguage.Turkish),
        ];
        // One instance serves one table and must be given its rows from top to bottom, because it
        // remembers the names and ids already met.
        var steps = new TableSteps();
        foreach (var (index, line) in RawTextParser.GetLines(table).Index())
        {
            // Skipped lines still advance the index, so the reported line numbers stay those of
            // the file.
            if (CsvParser.GetLineContents(line, trimEmptySpaces: true) is not { } row)
                continue;

            var place = new SourceLine(table.FileName, index + 1);
            // The length is tested first, so that neither the text columns here nor the columns
            // ProblemOf reads are looked up in a row of the wrong width. The first line must pass
            // this test too, but is exempt from the step checks.
            if (row.Length != ConversationTable.ColumnCount || textColumns.Any(column => row[column].Length == 0))
            {
                content.Report(
                    place, $"a row needs {ConversationTable.ColumnCount} fields and both texts; quote a text with a comma");
            }
            else if (index > 0 && steps.ProblemOf(row) is { } problem)
            {
                content.Report(place, problem);
            }
        }
    }

    /// <summary>
    /// Follows a table's rows for what its reader would take in silence: a type that is not one, which makes an
    /// answer a line; a step given twice, of which only the first is ever shown; a name given twice, whose second
    /// conversation nobody can start.
    /// </summary>
    private sealed class TableSteps
    {
        private static readonly string[] Types = [nameof(DialogInputType.Text), nameof(DialogInputType.Choise)];

        private readonly HashSet<string> _names = [];
        private readonly HashSet<string> _lines = [];
        private string _name = "";

        /// <summary>
        /// Returns the first problem of a row, or null. An empty name continues the conversation
        /// above: after a row 'Greeting' with Text step 1, two unnamed Text rows with id 2 make the
        /// second of them a repeat.
        /// </summary>
        public string? ProblemOf(string[] row)
        {
            var (name, type, id) = (row[ConversationTable.NameColumn], row[ConversationTable.TypeColumn],
                row[ConversationTable.IdColumn]);
            if (name.Length > 0)
            {
                // Ids need to be unique only within a conversation, so a new name clears them;
                // this comes before the duplicate test so that the rows after a repeated name are
                // not compared with the previous conversation.
                _name = name;
                _lines.Clear();
                if (!_names.Add(name))
                    return $"another conversation of this table is named '{name}'; give each its own name";
            }

            if (!Types.Contains(type))
                return Spelling.DescribeUnknown("type of step", type, Types);
            // Rows of type Choise may share an id and are not entered in the set.
            if (type == nameof(DialogInputType.Text) && !_lines.Add(id))
                return $"conversation '{_name}' already has a step '{id}'; give each line its own";
            return null;
        }
    }

    private static IEnumerable<string> ProblemsOf(Conversation conversation)
    {
        // The first step is added because a conversation has to have it even when no link leads
        // there.
        foreach (var link in LinksOf(conversation).Prepend(Conversation.FirstStep))
        {
            // Digits must lead to a line and letters to a group of answers. A link that is
            // neither, such as a command, passes here.
            if (DialogUtilities.IsDigit(link) && conversation.GetDialogById(link) is null
                || DialogUtilities.IsLetter(link) && conversation.GetChoiseGroupById(link) is null)
            {
                yield return $"has no step '{link}'";
            }
        }

        foreach (var line in conversation.Dialogs)
        {
            if (line.SpeakerPortrait is null)
                yield return $"has no portrait for line {line.Id}";
            if (line.SpeakerName == CsvLocalizationBuilderSettings.DefaultNoDataValue)
                yield return $"has an unknown speaker in line {line.Id}";
        }

        const int capacity = DialogueChoisePanelController.DefaultCapacity;
        foreach (var group in conversation.ChoiseGroups.Where(group => group.GetChoisesCount() > capacity))
            yield return $"offers more than {capacity} answers in '{group.Id}'";
    }

    private static SourceLine LineOf(TextAsset table, Conversation conversation)
    {
        var start = $"{conversation.ConversationName},";
        var linesAbove = RawTextParser.GetLines(table)
            .TakeWhile(line => !line.StartsWith(start, StringComparison.Ordinal));
        return new SourceLine(table.FileName, linesAbove.Count() + 1);
    }
}
