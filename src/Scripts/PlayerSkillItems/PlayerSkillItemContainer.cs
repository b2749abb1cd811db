/// <summary>Every charm of the game.</summary>
public sealed class PlayerSkillItemContainer : IDBasedAssetContainer<PlayerSkillItem>
{
    /// <summary>
    /// Builds a new list on each call, unlike the controller's queries by category, which share
    /// one.
    /// </summary>
    public List<PlayerSkillItem> GetItemsByCategory(SkillItemCategory category) =>
        [.. Items.Where(item => item.Category == category)];
}
