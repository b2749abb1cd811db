/// <summary>The game is left for a cinematic scene.</summary>
public sealed class CinematicStartingEvent(string cinematicScene = "") : GameEvent
{
    public string CinematicScene { get; set; } = cinematicScene;
}
