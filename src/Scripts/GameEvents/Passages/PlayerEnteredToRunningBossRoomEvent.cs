/// <summary>The player came into the room of the chase.</summary>
public sealed class PlayerEnteredToRunningBossRoomEvent : GameEvent;
