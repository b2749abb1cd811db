using Engine.Hosting;
using Orvex.Localization;

namespace DevTools.Checking.Rules;

/// <summary>
/// Every quest is listed, or it is never tracked, saved or shown; and each that is listed has what the quest page and
/// its giver say: its name, story, targets and reward in the quest texts, and a conversation for each of its stages.
/// </summary>
internal sealed class QuestTextRule : IContentRule
{
    private static readonly string[] Stages =
        ["", QuestGiver.StartedPostfix, QuestGiver.AccomplishedPostfix, QuestGiver.CompletedPostfix];

    public void Check(LoadedContent content)
    {
        if (content.All<QuestContainer>() is not [{ } container, ..])
            return;

        var listed = content.All<QuestContainer>().SelectMany(each => each.Items).ToHashSet();
        foreach (var quest in content.All<Quest>().Where(quest => !listed.Contains(quest)))
        {
            content.Report(quest, $"the quest {quest.Id} is in no quest list, so it is never tracked; add it to "
                + $"the items of {container.Name}");
        }

        var tables = content.All<QuestInfo>()
            .Select(info => LoadedContent.Authored<CsvLocalizationBuilder>(info, "_questsLocaleData"))
            .Distinct()
            .ToList();
        var conversations = content.All<DialogCreator>()
            .SelectMany(creator => creator.DialogTextContainer.CsvFiles, (creator, table) => (creator, table))
            .DistinctBy(each => each.table)
            .SelectMany(each => ConversationRule.Read(each.creator, each.table))
            .Select(conversation => conversation.ConversationName)
            .ToHashSet();
        foreach (var quest in listed)
        {
            foreach (var table in tables)
            {
                foreach (var key in TextKeysOf(quest).Where(key => !Has(table, key)))
                    content.Report(quest, $"{quest.Id} has no text '{key}' in {table.Name}; add its row");
            }

            // Content without any conversations, as the check's own fixtures may be, has nobody to give a quest.
            var missing = conversations.Count == 0 ? [] : Stages.Select(stage => quest.Id + stage)
                .Where(name => !conversations.Contains(name));
            foreach (var name in missing)
            {
                content.Report(quest, $"{quest.Id} has no conversation '{name}'; its giver needs one for each "
                    + "stage, in the talk table of its location");
            }
        }
    }

    private static IEnumerable<string> TextKeysOf(Quest quest) =>
        [quest.Id, quest.InfoId, .. quest.TargetValues.Select((_, index) => $"{quest.TargetId}_{index}"), quest.RewardId];

    private static bool Has(CsvLocalizationBuilder table, string key) =>
        table.GetLocalizedText(key, SystemLanguage.English) != CsvLocalizationBuilderSettings.DefaultNoDataValue;
}
