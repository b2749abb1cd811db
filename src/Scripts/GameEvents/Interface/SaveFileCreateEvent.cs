/// <summary>A new game was made in a slot.</summary>
public sealed class SaveFileCreateEvent(int saveFileIndex) : GameEvent
{
    public int SaveFileIndex => saveFileIndex;
}
