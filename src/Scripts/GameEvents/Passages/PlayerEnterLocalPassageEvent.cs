/// <summary>The player went through a door into another room.</summary>
public sealed class PlayerEnterLocalPassageEvent(string enterSceneName, int targetPassageId) : GameEvent
{
    public string EnterSceneName => enterSceneName;

    public int TargetPassageId => targetPassageId;
}
