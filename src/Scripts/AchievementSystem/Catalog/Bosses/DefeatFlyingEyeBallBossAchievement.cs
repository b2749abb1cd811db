/// <summary>Defeating the FlyingEyeBall boss.</summary>
public sealed class DefeatFlyingEyeBallBossAchievement() : BossAchievement(InternalId, bosses => bosses.FlyingEyeBall)
{
    /// <summary>
    /// Names the achievement, not the boss; LivingDispatcher compares BossId with the killed boss.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatFlyingEyeBallBoss;
}
