/*
 * Reports characters whose conversations are missing from their scene, or whose conversations end
 * in commands they do not act on. Check takes each NPCInteraction of a scene, ConversationsOf
 * reads the scene's conversations through ConversationRule, and ProblemsOf holds them against the
 * names and commands that Repertoire lists for that kind of character. BossRule also calls
 * ConversationsOf for its own speeches.
 */
namespace DevTools.Checking.Rules;

/// <summary>A character's location has the conversations it names, and they end in ways that it can act on.</summary>
internal sealed class CharacterRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var scene in content.Scenes)
        {
            foreach (var character in LoadedContent.Within<NPCInteraction>(scene.Root))
            {
                foreach (var problem in ProblemsOf(character, ConversationsOf(scene)))
                    content.Report(character, $"in {scene.Name}, {problem}");
            }
        }
    }

    /// <summary>
    /// The scene's first Room names the location, and its first DialogCreator supplies the table.
    /// With no creator or no table the list is empty, so each conversation a character names is
    /// then reported as missing.
    /// </summary>
    public static List<Conversation> ConversationsOf(Template scene)
    {
        var location = LoadedContent.Within<Room>(scene.Root).FirstOrDefault()?.LocationName;
        var creator = LoadedContent.Within<DialogCreator>(scene.Root).FirstOrDefault();
        return creator?.DialogTextContainer.GetCsvFile(location) is { } table
            ? [.. ConversationRule.Read(creator, table)]
            : [];
    }

    private static IEnumerable<string> ProblemsOf(NPCInteraction character, List<Conversation> conversations)
    {
        foreach (var (name, command) in Repertoire(character))
        {
            if (conversations.Find(each => each.ConversationName == name) is not { } conversation)
            {
                yield return $"the location has no conversation '{name}'";
                continue;
            }

            if (command is null)
                continue;

            var commands = ConversationRule.LinksOf(conversation)
                .Select(DialogUtilities.ConvertActionLinkToData).ToList();
            // An empty command requires nothing here, but still reaches the loop below, where each
            // non-empty command then counts as foreign.
            if (command.Length > 0 && !commands.Contains(command))
                yield return $"conversation '{name}' never ends with '{command}'";
            // Except also drops duplicates, so a foreign command is reported once however many
            // links carry it.
            foreach (var other in commands.Except(["", command]))
                yield return $"conversation '{name}' must not end with '{other}'";
        }
    }

    /// <summary>Each conversation with the one command that it gives: empty for none, null for any.</summary>
    private static (string Name, string? Command)[] Repertoire(NPCInteraction character) => character switch
    {
        QuestGiver =>
        [
            (character.DialogName, QuestGiver.AcceptCommand),
            (character.DialogName + QuestGiver.StartedPostfix, ""),
            (character.DialogName + QuestGiver.AccomplishedPostfix, QuestGiver.CompleteCommand),
            (character.DialogName + QuestGiver.CompletedPostfix, ""),
        ],
        ShopOwners keeper => [(keeper.DialogName, keeper.OpenShopKey)],
        _ => [(character.DialogName, null)],
    };
}
