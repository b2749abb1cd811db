/// <summary>A category of charms gained a slot.</summary>
public sealed class SkillItemSlotUnlockedEvent(SkillItemSlotData slotData) : GameEvent
{
    public SkillItemSlotData SlotData => slotData;
}
