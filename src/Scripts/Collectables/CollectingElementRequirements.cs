/// <summary>Offers the pickup beside it only to a player who owns an element or has begun a quest.</summary>
public sealed class CollectingElementRequirements : Behaviour
{
    [Authored] private Quest? _requiredActiveQuest;
    [Authored] private PlayerCollectionElement? _requiredElement;

    protected override void OnStart() =>
        GetComponent<InteractionArea>()?.AddInteractCondition(() => CheckRequiredElement() || CheckRequiredQuest());

    private bool CheckRequiredElement() => PlayerCollection.PlayerOwns(_requiredElement);

    private bool CheckRequiredQuest() => _requiredActiveQuest is not null
        && ServiceLocator.GetService<QuestTrackingManager>().GetQuestData(_requiredActiveQuest) is { HasStarted: true };
}
