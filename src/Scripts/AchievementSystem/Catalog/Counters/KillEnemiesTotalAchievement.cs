/// <summary>Defeating a great many enemies.</summary>
public sealed class KillEnemiesTotalAchievement() : BasicIncrementalAchievement(InternalId, goal: 1250)
{
    public const string InternalId = AchievementKeys.KillEnemiesTotal;
}
