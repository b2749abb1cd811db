/// <summary>Bringing down flying enemies with the bomb.</summary>
public sealed class KillFlyingsWithBombAchievement() : BasicIncrementalAchievement(InternalId, goal: 20)
{
    public const string InternalId = AchievementKeys.KillFlyingsWithBomb;
}
