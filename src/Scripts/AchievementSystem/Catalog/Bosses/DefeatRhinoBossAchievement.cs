/// <summary>Defeating the Rhino boss.</summary>
public sealed class DefeatRhinoBossAchievement() : BossAchievement(InternalId, bosses => bosses.Rhino)
{
    /// <summary>
    /// Identifies the achievement only; the save check looks for BossId.
    /// </summary>
    public const string InternalId = AchievementKeys.DefeatRhinoBoss;
}
