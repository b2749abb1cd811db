/// <summary>The player's health has run out.</summary>
public sealed class PlayerDiedEvent : GameEvent;
