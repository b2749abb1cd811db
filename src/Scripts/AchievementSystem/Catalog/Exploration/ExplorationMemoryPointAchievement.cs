/// <summary>Finding every memory.</summary>
public sealed class ExplorationMemoryPointAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.MemoryPoints, world => world.GetAllMemoryPointsCount())
{
    /// <summary>
    /// Stored under this key, but matched to a completed collection element through ElementId.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationMemoryPoint;
}
