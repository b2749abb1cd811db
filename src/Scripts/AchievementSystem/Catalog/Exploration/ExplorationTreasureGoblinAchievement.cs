/// <summary>Catching every treasure goblin.</summary>
public sealed class ExplorationTreasureGoblinAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.TreasureGoblins, world => world.GetAllTreasureGoblinsCount())
{
    /// <summary>
    /// Not used to match events: the dispatcher picks the first exploration achievement with the
    /// completed element's id.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationTreasureGoblin;
}
