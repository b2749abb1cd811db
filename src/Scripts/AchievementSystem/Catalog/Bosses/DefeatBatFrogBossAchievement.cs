/// <summary>Defeating the BatFrog boss.</summary>
public sealed class DefeatBatFrogBossAchievement() : BossAchievement(InternalId, bosses => bosses.BatFrog)
{
    /// <summary>
    /// The tracker stores it under this key; kills match on BossId.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatBatFrogBoss;
}
