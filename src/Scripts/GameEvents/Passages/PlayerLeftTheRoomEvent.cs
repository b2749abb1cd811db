/// <summary>The player crossed a room's edge towards the named scene.</summary>
public sealed class PlayerLeftTheRoomEvent(string enterSceneName) : GameEvent
{
    public string EnterSceneName => enterSceneName;
}
