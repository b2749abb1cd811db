/// <summary>Turning in every quest.</summary>
public sealed class QuestCompletionAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.QuestCompletion;

    /// <summary>
    /// Quests present in the save but not completed are left out before the count is compared with
    /// the world's total.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(save.Quests.Count(quest => quest.HasCompleted), World.GetAllQuestCounts());
}
