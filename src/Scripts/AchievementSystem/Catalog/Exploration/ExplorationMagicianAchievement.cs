/// <summary>Freeing every magician.</summary>
public sealed class ExplorationMagicianAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.Mirrors, world => world.GetAllMirrorsCount())
{
    /// <summary>
    /// The total passed above is a function, read only when a save is checked.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationMagician;
}
