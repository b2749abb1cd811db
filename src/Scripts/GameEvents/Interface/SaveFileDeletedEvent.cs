/// <summary>A slot was emptied.</summary>
public sealed class SaveFileDeletedEvent(int saveFileIndex) : GameEvent
{
    public int SaveFileIndex => saveFileIndex;
}
