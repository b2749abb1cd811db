/// <summary>How many charms the player can wear.</summary>
public sealed class PlayerSkillItemData
{
    private readonly int _categoryCount = Enum.GetValues<SkillItemCategory>().Length;

    public int DefaultSlotCountPerCategory => 2;

    public int MaxSlotCountPerCategpry => 4;

    public int ChunkCountPerSlot => 3;

    /// <summary>The chunks that it takes to open every slot.</summary>
    public int GetMaxChunkCount() =>
        _categoryCount * (MaxSlotCountPerCategpry - DefaultSlotCountPerCategory) * ChunkCountPerSlot;
}
