/// <summary>The story has given the player's abilities back.</summary>
public sealed class PlayerAbilitiesEnabledEvent : GameEvent;
