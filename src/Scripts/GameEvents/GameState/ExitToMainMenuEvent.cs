/// <summary>Why the game is left. Only leaving through the pause menu patches the save.</summary>
public enum ExitReason
{
    GameOver,
    SystemMenu,
}

/// <summary>The game is being left for the main menu.</summary>
public sealed class ExitToMainMenuEvent(ExitReason exitReason) : GameEvent
{
    public ExitReason ExitReason => exitReason;
}
