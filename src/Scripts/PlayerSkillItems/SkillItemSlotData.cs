using Engine.Storage;

/// <summary>The saved number of slots of one category of charms.</summary>
public sealed class SkillItemSlotData(SkillItemCategory category, int maxSlotCount = 0, int slotCount = 0)
{
    [Saved] private int id = (int)category;
    [Saved] private int sCount = Scalar.Clamp(slotCount, 0, maxSlotCount);

    public int CategoryId => id;

    public int SlotCount
    {
        get => Math.Max(sCount, 0);
        set => sCount = value;
    }

    public void IncreaseSlotCount() => SlotCount++;
}
