/// <summary>Play goes on after the named cinematic.</summary>
public sealed class ContinueFromCinematicEvent(string cinematicSceneName) : GameEvent
{
    public string CinematicSceneName => cinematicSceneName;
}
