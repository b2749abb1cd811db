/// <summary>A room asks for a save, naming the place to continue from.</summary>
public sealed class GameAutoSavingEvent(string lastSavedScene, string lastSavedLocation) : GameEvent
{
    public string LastSavedScene => lastSavedScene;

    public string LastSavedLocation => lastSavedLocation;
}
