namespace DevTools.Checking.Rules;

/// <summary>
/// Whatever a gate, a jail or a keepsake asks the player to own is given somewhere in the world: laid in a room or paid
/// by a quest. Otherwise the way behind it never opens.
/// </summary>
internal sealed class AskedForRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        var inRooms = content.Rooms.SelectMany(room => room.Components).ToList();
        var given = inRooms.OfType<CollectionElementToken>().Select(token => token.Element)
            .Concat(content.All<QuestContainer>().SelectMany(container => container.Items)
                .Select(quest => quest.QuestReward).OfType<QuestCollectionItemReward>()
                .Select(reward => reward.CollectionElement))
            .OfType<PlayerCollectionElement>()
            .ToHashSet();

        var asked = inRooms.OfType<CollectionElementBasedAction>()
            .SelectMany(action => LoadedContent.Authored<List<CollectionElementBasedAction.Requirements>>(action, "_requirements")
                .Select(need => (Owner: (Component)action, need.Element)))
            .Concat(inRooms.OfType<CollectingElementRequirements>().Select(need =>
                (Owner: (Component)need, Element: LoadedContent.Authored<PlayerCollectionElement?>(need, "_requiredElement"))));
        foreach (var (owner, element) in asked)
        {
            // Sets of finds and resources such as keys and gears are counted by rules of their own.
            if (element is not PlayerArtifactElement || given.Contains(element))
                continue;

            content.Report(owner, $"asks for {element.Id}, which nothing in the world gives; lay it in a room with the "
                + "legend's 'find', or make it a quest's reward");
        }
    }
}
