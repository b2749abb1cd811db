namespace DevTools.Checking.Rules;

/// <summary>
/// Whatever a gate, a jail or a keepsake asks the player to own is given somewhere in the world: laid in a room or paid
/// by a quest. Otherwise the way behind it never opens.
/// </summary>
internal sealed class AskedForRule : IContentRule
{
    public bool NeedsEveryFile => true;

    /// <summary>What gives way to the owner of an artifact, by the field that names the artifact.</summary>
    private static readonly (Type Gate, string Field)[] ArtifactGates =
    [
        (typeof(FollowingLight), "_targetArtifact"),
        (typeof(GhostSpeechTranslator), "_translatorArtifact"),
        (typeof(HeavyBlockInteraction), "_targetArtifact"),
        (typeof(ThinBubbleInteraction), "_targetArtifact"),
        (typeof(UnblockableDamageDisabler), "_targetArtifact"),
        (typeof(PoisonedFogPlayerShield), "_targetArtifact"),
    ];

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
                (Owner: (Component)need, Element: LoadedContent.Authored<PlayerCollectionElement?>(need, "_requiredElement"))))
            .Concat(inRooms.SelectMany(component => ArtifactGates.Where(gate => gate.Gate == component.GetType())
                .Select(gate => (Owner: component, Element: LoadedContent.Authored<PlayerCollectionElement?>(component, gate.Field)))));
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
