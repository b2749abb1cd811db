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
        var tables = content.All<DialogCreator>()
            .SelectMany(creator => creator.DialogTextContainer.CsvFiles, (creator, table) => (creator, table))
            .DistinctBy(each => each.table);
        foreach (var (creator, table) in tables)
        {
            CheckTable(content, table);
            foreach (var conversation in Read(creator, table))
            {
                var name = conversation.ConversationName;
                foreach (var problem in ProblemsOf(conversation).Distinct())
                    content.Report(LineOf(table, conversation), $"conversation '{name}' {problem}");
            }
        }
    }

    public static IEnumerable<Conversation> Read(DialogCreator creator, TextAsset table) =>
        ConversationTable.Read(table, creator.DialogPortraitContainer, creator.DialogSpeakers, SystemLanguage.English);

    public static IEnumerable<string> LinksOf(Conversation conversation) =>
        conversation.Dialogs.Select(line => line.LinkTo)
            .Concat(conversation.ChoiseGroups.SelectMany(group => group.Choises, (_, answer) => answer.LinkTo));

    private static void CheckTable(LoadedContent content, TextAsset table)
    {
        var locations = content.Library.Names<LocationData>().Count(table.Name.Contains);
        if (locations != 1)
            content.Report(new SourceLine(table.FileName, 1), "its name must contain that of exactly one location");

        int[] textColumns =
        [
            ConversationTable.GetDialogTextColumn(SystemLanguage.English),
            ConversationTable.GetDialogTextColumn(SystemLanguage.Turkish),
        ];
        foreach (var (index, line) in RawTextParser.GetLines(table).Index())
        {
            if (CsvParser.GetLineContents(line, trimEmptySpaces: true) is { } row
                && (row.Length != ConversationTable.ColumnCount || textColumns.Any(column => row[column].Length == 0)))
            {
                content.Report(
                    new SourceLine(table.FileName, index + 1),
                    $"a row needs {ConversationTable.ColumnCount} fields and both texts; quote a text with a comma");
            }
        }
    }

    private static IEnumerable<string> ProblemsOf(Conversation conversation)
    {
        foreach (var link in LinksOf(conversation).Prepend(Conversation.FirstStep))
        {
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
