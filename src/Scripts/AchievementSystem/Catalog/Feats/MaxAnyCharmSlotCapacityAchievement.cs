/// <summary>Unlocking every slot of one category of charms.</summary>
public sealed class MaxAnyCharmSlotCapacityAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MaxAnySlotCapacity;
    public const int MaxSlotCapacity = 4;

    protected override bool IsEarnedIn(SaveData save) =>
        save.SkillItemSlots.Exists(slots => slots.SlotCount >= MaxSlotCapacity);
}
