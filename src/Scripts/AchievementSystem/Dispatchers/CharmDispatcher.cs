/// <summary>Advances the achievements that have to do with charms and their slots.</summary>
public sealed class CharmDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    /// <summary>
    /// Must stay equal to the limit in MaxAnyCharmSlotCapacityAchievement, or live play and the
    /// save check would disagree.
    /// </summary>
    private const int _maxSlotCapacity = 4;

    public override void RegisterEvents()
    {
        Listen<SkillItemSlotUnlockedEvent>(OnSkillItemSlotUnlocked);
        Listen<SkillItemAddedEvent>(OnSkillItemAdded);
        Listen<PlayerSkillItemUpgradeEvent>(OnSkillItemUpgraded);
    }

    /// <summary>
    /// One category reaching 4 slots is enough; other categories are not looked at.
    /// </summary>
    private void OnSkillItemSlotUnlocked(SkillItemSlotUnlockedEvent unlocked) =>
        Trigger(
            AchievementKeys.MaxAnySlotCapacity,
            when: unlocked.SlotData.SlotCount == _maxSlotCapacity);

    private void OnSkillItemAdded(SkillItemAddedEvent added) =>
        Trigger(
            AchievementKeys.ObtainAllCharms,
            when: added.TotalAvailableSkillItemCount == GameplayResources.Instance.CharmContainer.TotalItemsCount);

    /// <summary>
    /// Counts by element id, so raising one charm three times adds 1, and four different charms are
    /// needed for the goal.
    /// </summary>
    private void OnSkillItemUpgraded(PlayerSkillItemUpgradeEvent upgrade) =>
        Count(AchievementKeys.UpgradeCharms, upgrade.ElementId);
}
