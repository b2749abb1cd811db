/// <summary>Picking every rare plant.</summary>
public sealed class ExplorationPlantAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.Plants, world => world.GetAllPlantsCount())
{
    /// <summary>
    /// Must differ from the other keys, or registration would overwrite an entry.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationPlant;
}
