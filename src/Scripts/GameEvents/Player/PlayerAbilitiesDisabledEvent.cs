/// <summary>The story has taken the player's abilities away.</summary>
public sealed class PlayerAbilitiesDisabledEvent : GameEvent;
