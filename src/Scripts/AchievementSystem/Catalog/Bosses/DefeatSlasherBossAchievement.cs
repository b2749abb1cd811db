/// <summary>Defeating the Slasher boss.</summary>
public sealed class DefeatSlasherBossAchievement() : BossAchievement(InternalId, bosses => bosses.Slasher)
{
    /// <summary>
    /// Dictionary key only; the selector above decides which boss has to fall.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatSlasherBoss;
}
