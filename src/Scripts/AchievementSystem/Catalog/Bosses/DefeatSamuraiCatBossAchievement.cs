/// <summary>Defeating the SamuraiCat boss.</summary>
public sealed class DefeatSamuraiCatBossAchievement() : BossAchievement(InternalId, bosses => bosses.SamuraiCat)
{
    /// <summary>
    /// Registering another achievement under this key would replace this one in the tracker.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatSamuraiCatBoss;
}
