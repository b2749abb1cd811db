/// <summary>Defeating the OldWitch boss.</summary>
public sealed class DefeatOldWitchBossAchievement() : BossAchievement(InternalId, bosses => bosses.OldWitch)
{
    /// <summary>
    /// Passed to the base constructor, which also derives the platform ids from it.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatOldWitchBoss;
}
