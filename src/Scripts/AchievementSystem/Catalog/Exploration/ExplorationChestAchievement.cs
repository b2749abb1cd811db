/// <summary>Opening every chest.</summary>
public sealed class ExplorationChestAchievement()
    : ExplorationAchievement(InternalId, RoomContentUtils.Chests, world => world.GetAllOpenedChestCount())
{
    /// <summary>
    /// CollectionElementDispatcher finds this achievement by its element id, not by this key.
    /// </summary>
    public const string InternalId = AchievementKeys.ExplorationChest;
}
