/// <summary>Counts its pickup towards the target of a quest that asks for such things.</summary>
public sealed class CollectibleQuestIncrementer : Component, ICollectableCollectHandler
{
    [Authored] private CollectionQuest? targetQuest;

    public void OnCollect(PlayerCollectable collectible)
    {
        if (targetQuest is null || GetComponent<CollectionElementToken>()?.Element is not PlayerResourcesElement found)
            return;

        ServiceLocator.GetService<QuestTrackingManager>()
            .IncrementQuestValue(targetQuest, targetQuest.GetIndexByElement(found));
    }
}
