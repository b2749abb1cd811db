/// <summary>Both files of the slot have been written.</summary>
public sealed class GameSavedEvent(SaveData saveData, SaveMetadata saveMetadata) : GameEvent
{
    public SaveData SaveData => saveData;

    public SaveMetadata SaveMetadata => saveMetadata;
}
