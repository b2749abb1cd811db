/// <summary>A slot was copied to the cloud on request.</summary>
public sealed class SaveDataBackedUpEvent(int saveSlotIndex) : GameEvent
{
    public int SaveSlotIndex => saveSlotIndex;
}
