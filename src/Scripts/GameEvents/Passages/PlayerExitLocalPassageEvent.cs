/// <summary>The player came out of a door.</summary>
public sealed class PlayerExitLocalPassageEvent : GameEvent;
