/// <summary>Destroying every dark nest.</summary>
public sealed class ExplorationNestAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.DarkNest, world => world.GetAllDarkEnergyNestsCount())
{
    /// <summary>
    /// The key names the achievement; the element id above is what events and saves are matched on.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationDarkNest;
}
