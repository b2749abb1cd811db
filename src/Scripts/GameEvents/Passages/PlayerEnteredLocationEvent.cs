/// <summary>The player has walked in from the world map.</summary>
public sealed class PlayerEnteredLocationEvent : GameEvent;
