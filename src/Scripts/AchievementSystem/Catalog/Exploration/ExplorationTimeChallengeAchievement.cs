/// <summary>Breaking every seal.</summary>
public sealed class ExplorationTimeChallengeAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.Seals, world => world.GetAllSealBreakingCount())
{
    /// <summary>
    /// The tracker's key; completion is recognised by the seals' element id, live or from a save.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationTimeChallenge;
}
