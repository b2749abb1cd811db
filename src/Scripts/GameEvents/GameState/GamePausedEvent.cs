/// <summary>The pause menu has opened.</summary>
public sealed class GamePausedEvent : GameEvent;
