/// <summary>The stored save was adjusted on quitting.</summary>
public sealed class GameSavePatchedEvent(SaveData saveData, SaveMetadata saveMetadata) : GameEvent
{
    public SaveData SaveData => saveData;

    public SaveMetadata SaveMetadata => saveMetadata;
}
