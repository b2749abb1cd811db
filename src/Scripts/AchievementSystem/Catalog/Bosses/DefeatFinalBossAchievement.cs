/// <summary>Defeating the last boss.</summary>
public sealed class DefeatFinalBossAchievement() : BossAchievement(InternalId, bosses => bosses.FinalBoss)
{
    /// <summary>
    /// Key in the tracker's dictionary, separate from the boss's own id.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatFinalBoss;
}
