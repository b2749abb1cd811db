/// <summary>The pause menu has closed.</summary>
public sealed class GameResumeEvent : GameEvent;
