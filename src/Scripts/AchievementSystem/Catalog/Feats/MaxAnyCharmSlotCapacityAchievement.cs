/// <summary>Unlocking every slot of one category of charms.</summary>
public sealed class MaxAnyCharmSlotCapacityAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MaxAnySlotCapacity;
    private const int _maxSlotCapacity = 4;

    protected override bool IsEarnedIn(SaveData save) =>
        save.SkillItemSlots.Exists(slots => slots.SlotCount >= _maxSlotCapacity);
}
