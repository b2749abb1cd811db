/// <summary>Smashing a great many pots.</summary>
public sealed class DestroyObjectAchievement() : BasicIncrementalAchievement(InternalId, goal: 600)
{
    public const string InternalId = AchievementKeys.DestroyObjects;
}
