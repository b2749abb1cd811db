/// <summary>Advances the achievements that have to do with quests.</summary>
public sealed class QuestDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents() => Listen<AllQuestCompletedEvent>(OnAllQuestCompleted);

    private void OnAllQuestCompleted(AllQuestCompletedEvent completed) => Trigger(AchievementKeys.QuestCompletion);
}
