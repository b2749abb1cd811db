/// <summary>Counts what its quest giver pays towards another quest that asks for just that.</summary>
public sealed class RewardBasedQuestIncrementer : Behaviour
{
    [Authored] private Quest? _targetQuest;

    private QuestGiver? _questGiver;

    public void IncreaseRewardCollectible(Quest quest)
    {
        // The target has to be a CollectionQuest, because only that kind can turn an element into
        // a target index. A reward in coins, experience or charms does not match and counts
        // nothing.
        if (_targetQuest is CollectionQuest wanted
            && quest.QuestReward is QuestCollectionItemReward { CollectionElement: PlayerResourcesElement element })
        {
            // An element that the wanted quest does not ask for gives index -1, which
            // QuestData.IncreaseValue ignores.
            ServiceLocator.GetService<QuestTrackingManager>()
                .IncrementQuestValue(wanted, wanted.GetIndexByElement(element));
        }
    }

    protected override void OnCreate() => _questGiver = GetComponent<QuestGiver>();

    protected override void OnEnable() => _questGiver?.QuestCompleted += OnQuestCompleted;

    protected override void OnDisable() => _questGiver?.QuestCompleted -= OnQuestCompleted;

    private void OnQuestCompleted(Quest quest) => IncreaseRewardCollectible(quest);
}
