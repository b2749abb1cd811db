/// <summary>A slot was replaced by its cloud copy.</summary>
public sealed class SaveDataRestroredEvent(int saveSlotIndex) : GameEvent
{
    public int SaveSlotIndex => saveSlotIndex;
}
