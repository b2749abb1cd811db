/// <summary>Defeating the RockGolem boss.</summary>
public sealed class DefeatRockGolemBossAchievement() : BossAchievement(InternalId, bosses => bosses.RockGolem)
{
    /// <summary>
    /// Lookup key for TryGet; a kill finds the achievement through BossId instead.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatRockGolemBoss;
}
