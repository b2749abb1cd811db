/// <summary>The player saves at a rest point.</summary>
public sealed class GameSavingEvent : GameEvent;
