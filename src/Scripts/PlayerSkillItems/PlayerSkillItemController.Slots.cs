// The slots that charms are worn in, and the chunks that open more of them.
public sealed partial class PlayerSkillItemController
{
    [Authored] private PlayerExplorationElement? sealElement;

    private List<SkillItemSlotData> _itemSlots = [];

    /// <summary>
    /// Chunks are not spent by a subtraction; what is left follows from the two totals. With 4
    /// chunks to a slot, 10 collected and 2 extra slots open, 2 remain.
    /// </summary>
    public int RemainingExpandChunks =>
        GetCollectedSkillSlotChunksCount() - GetTotalUnlockedSlotCount() * SkillItemData.ChunkCountPerSlot;

    public bool IsSkillItemChunksFull => GetCollectedSkillSlotChunksCount() >= SkillItemData.GetMaxChunkCount();

    private PlayerSkillItemData SkillItemData => Player.DataContainer.SkillItemData;

    public SkillItemSlotData? GetSlotDataByCategory(SkillItemCategory category) =>
        _itemSlots.Find(slot => slot.CategoryId == (int)category);

    /// <summary>
    /// A category without a record has the default number of slots; its record comes with a load or
    /// the first unlock.
    /// </summary>
    public int GetSlotCount(SkillItemCategory category) =>
        GetSlotDataByCategory(category)?.SlotCount ?? SkillItemData.DefaultSlotCountPerCategory;

    public int GetMaxSlotCount() => _itemSlots.Count * SkillItemData.MaxSlotCountPerCategpry;

    public bool IsSlotCapacityAtMax(SkillItemCategory category) =>
        GetSlotCount(category) == SkillItemData.MaxSlotCountPerCategpry;

    /// <summary>
    /// Without a collection component this is 0, and chunks beyond the maximum are not counted.
    /// </summary>
    public int GetCollectedSkillSlotChunksCount() =>
        Math.Min(GetComponent<PlayerCollection>()?.GetElementCount(sealElement) ?? 0, SkillItemData.GetMaxChunkCount());

    /// <summary>The slots beyond those that the player starts with.</summary>
    public int GetTotalUnlockedSlotCount() =>
        _itemSlots.Sum(slot => slot.SlotCount - SkillItemData.DefaultSlotCountPerCategory);

    public bool IsNextSlotUnlockable(SkillItemCategory category) =>
        !IsSlotCapacityAtMax(category) && RemainingExpandChunks >= SkillItemData.ChunkCountPerSlot;

    public void UnlockItemSlot(SkillItemCategory category)
    {
        if (!IsNextSlotUnlockable(category))
            return;

        var slot = GetSlotDataByCategory(category);
        // The new record starts at the default count, and the increase below then opens one more:
        // a default of 2 becomes 3, which also lowers RemainingExpandChunks by one slot's worth.
        if (slot is null)
            _itemSlots.Add(slot = CreateSlotData(category, 0));
        slot.IncreaseSlotCount();
        EventMessenger.Instance.Raise(new SkillItemSlotUnlockedEvent(slot));
    }

    private void LoadSlots(List<SkillItemSlotData> saved) =>
        _itemSlots = saved.ConvertAll(slot => CreateSlotData((SkillItemCategory)slot.CategoryId, slot.SlotCount));

    /// <summary>
    /// Raises a count below the default, while the constructor cuts one above the maximum: with 2
    /// and 6, a saved 0 becomes 2 and a saved 9 becomes 6.
    /// </summary>
    private SkillItemSlotData CreateSlotData(SkillItemCategory category, int count) => new(
        category, SkillItemData.MaxSlotCountPerCategpry, Math.Max(count, SkillItemData.DefaultSlotCountPerCategory));
}
